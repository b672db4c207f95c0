namespace Vorlakia.Game.Duel;

/// <summary>How a duel ended for one side, by the server's word; the first three follow <c>DuelOutcome</c>.</summary>
public enum DuelVerdict
{
    Loss = -1,
    Draw = 0,
    Win = 1,

    /// <summary>The duel was not fought, or the server could not say: it pays nothing and rates nobody.</summary>
    NoContest = 2,
}
