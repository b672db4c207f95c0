using System.Runtime.CompilerServices;
using Vorlakia.Game.Core;
using Vorlakia.Game.Duel;
using Vorlakia.Net;
using Vorlakia.Platform;
using Vorlakia.Sparring;

namespace Vorlakia.Driver;

/// <summary>The game on its home screen, the real server on loopback, and a scripted opponent to duel with.</summary>
public sealed class DuelDriver : IDisposable
{
    private readonly PoorNetwork? network;
    private Duelist? killed;

    /// <param name="poorNetwork">Whether the game reaches the server through loss and delay.</param>
    public DuelDriver(GameSetup? setup = null, bool poorNetwork = false)
    {
        setup ??= new GameSetup { Saved = { [SaveKeys.Name] = "Kaede" } };
        network = poorNetwork
            ? new PoorNetwork(Server.Address, loss: 0.1, delay: TimeSpan.FromMilliseconds(150))
            : null;
        var address = network?.Address ?? Server.Address;
        Game = GameDriver.On(Screens.Home, setup with { Settings = new() { DuelServer = address.ToString() } });
    }

    public LoopbackServer Server { get; } = new();

    public GameDriver Game { get; }

    public Duelist Opponent { get; private set; } = new("Nobody");

    /// <summary>Gives the next opponent no network thread, so that <see cref="KillOpponent"/> can silence it.</summary>
    public bool OpponentIsMortal { get; set; }

    public DuelManager.State? State => DuelManager.instance?.currentState;

    public int OwnScore => MatchmakingManager.instance.players[0]!.score;

    public SkillRating StoredRating => Server.StoredRating(Outside.Services.SignIn.UserId);

    /// <summary>Lets the game and the opponent run, in real time, until the condition holds.</summary>
    public DuelDriver Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string described = "")
    {
        Game.WaitForOutside(Polled, described: described);
        return this;

        bool Polled()
        {
            Opponent.Poll();
            return condition();
        }
    }

    public DuelDriver Until(DuelManager.State state) => Until(() => State == state, $"{state}");

    public DuelDriver Search()
    {
        Game.Click("Duel");
        return Until(() => MatchmakingManager.instance.currentStatus == MatchmakingManager.Status.SearchingGame);
    }

    /// <summary>Brings a new opponent to the searching game, and both into their room and the duel scene.</summary>
    /// <param name="late">The opponent enters only after the game has begun to wait in the duel scene.</param>
    public DuelDriver Meet(
        bool asMaster = true, bool opponentPlays = true, bool late = false, PropertyTable? profile = null)
    {
        Opponent.Dispose();
        Opponent = new Duelist("Iron Heron", threaded: !OpponentIsMortal)
        {
            Joins = false,
            Plays = opponentPlays,
            Profile = profile ?? [],
        };
        Opponent.Search(Server.Address);

        // The game stands still meanwhile, so that this alone decides who enters first and is the master.
        Network.Until(() => Opponent.Match is not null, Opponent.Poll);
        if (asMaster)
            Until(() => MatchmakingManager.instance.Room.InRoom);
        if (late)
            Game.WaitForScene(Screens.Duel);
        Opponent.Join(Opponent.Match!);
        Network.Until(() => Opponent.Room.InRoom, Opponent.Poll);
        return Until(() => MatchmakingManager.instance.Room.Opponent is not null && !SceneLoader.instance.fading);
    }

    /// <summary>The opponent falls silent without a goodbye.</summary>
    public void KillOpponent() => (killed, Opponent) = (Opponent, new Duelist("Nobody"));

    /// <summary>Strikes whoever comes into reach until the score has risen.</summary>
    public DuelDriver Score()
    {
        var before = OwnScore;
        Game.PlayUntil(() => OwnScore > before);
        return this;
    }

    /// <summary>Stands idle until an enemy strikes, and declines the revive.</summary>
    public DuelDriver Fall()
    {
        Game.WaitUntil(() => Game.IsShown("Revive")).Wait(0.3f).Click("No thanks");
        Game.WaitUntil(() => State >= DuelManager.State.Dead);
        return this;
    }

    public DuelDriver UntilResult()
    {
        Until(DuelManager.State.GameOver);
        Game.WaitUntil(() => Game.The<DuelHud>().gameEnded).Wait(3);
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        Opponent.Dispose();
        killed?.Dispose();
        network?.Dispose();
        Server.Dispose();
    }
}
