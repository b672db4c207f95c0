namespace Vorlakia.Sparring;

/// <summary>
/// A cheat of one player in a duel: the liar's part, written once, and how its honest opponent fares. The part plays
/// the same against a scripted player in an arena and against a game in a window.
/// </summary>
/// <param name="Option">The cheat command's option that plays the part against a game.</param>
/// <param name="LiarIsMaster">Whether the liar takes its seat first; otherwise it comes once its opponent sits.</param>
/// <param name="Judge">What the honest player got, once the liar has played its part.</param>
public sealed record DuelCheat(
    string Option,
    string Name,
    bool LiarIsMaster,
    Action<Liar, LiarStage> Lie,
    Func<Arena, Liar, Duelist, Verdict> Judge)
{
    public Attack Attack => new(Name, Try);

    private Verdict Try(Arena arena)
    {
        var (liar, honest) = arena.MatchWithLiar();
        if (LiarIsMaster)
        {
            arena.Once(() => liar.InRoom, () => honest.Join(honest.Match!));
        }
        else
        {
            honest.Join(honest.Match!);
            arena.Until(() => honest.Room.InRoom);
        }

        Lie(liar, new LiarStage(condition => arena.Until(condition), watched: false));
        return Judge(arena, liar, honest);
    }
}
