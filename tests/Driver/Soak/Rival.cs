/*
 * Runs a loopback server and at most one duelist on it, moved on by one `Step` for each frame of
 * the game. A duelist that is done or walks out is disposed of, and the next step sends a new one
 * searching.
 */
using Vorlakia.Game.Duel;
using Vorlakia.Net;
using Vorlakia.Sparring;

namespace Vorlakia.Driver;

/// <summary>A duel server with somebody always searching on it, who scores, falls and walks out at random.</summary>
internal sealed class Rival(Random dice) : IDisposable
{
    private const float KillsPerSecond = 0.5f, FallsPerSecond = 0.06f, WalkOutsPerSecond = 0.02f;

    private readonly LoopbackServer server = new();
    private Duelist? duelist;

    public ServerAddress Address => server.Address;

    private static bool GameAwaitsTheNetwork =>
        Singleton.Find<MatchmakingManager>() is { } search
        && (search.currentStatus != MatchmakingManager.Status.Idle || search.Room.InRoom)
        && DuelManager.instance is not { currentState: >= DuelManager.State.Game };

    public void Step(float seconds)
    {
        // Spends the frame's length in real time while the game searches or waits in a room,
        // because the sockets do not follow game time.
        if (GameAwaitsTheNetwork)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));

        duelist ??= new Duelist("Iron Heron").Search(Address);
        duelist.Poll();
        var isFighting = DuelManager.instance is { currentState: DuelManager.State.Game or DuelManager.State.Dead }
            && duelist is { Room.InRoom: true, Room.LocalPlayer.IsReady: true };
        // A fall is only rolled for when no kill happened, so one frame never brings both.
        if (isFighting && Happens(KillsPerSecond))
            duelist.Kill(dice.Next(1, 20));
        else if (isFighting && Happens(FallsPerSecond))
            duelist.Fall();

        var isDone = duelist is { Failure: not null } or { IsOver: true, Room.InRoom: false };
        // Without an opponent it leaves after about 3 seconds on average (0.3 a second), with one
        // after about 50 (0.02 a second).
        if (isDone || (duelist.Match is not null && Happens(duelist.Room.Opponent is null ? 0.3f : WalkOutsPerSecond)))
        {
            duelist.Dispose();
            duelist = null;
        }

        bool Happens(float perSecond) => dice.NextSingle() < perSecond * seconds;
    }

    public void Dispose()
    {
        duelist?.Dispose();
        server.Dispose();
    }
}
