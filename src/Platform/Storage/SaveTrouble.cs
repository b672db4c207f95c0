using System.Globalization;

namespace Vorlakia.Platform;

/// <summary>
/// Tells the player, in their own words, why their progress is not being saved: at the start, while they play and when
/// the game ends. Each trouble has its words here and nowhere else.
/// </summary>
public static class SaveTrouble
{
    /// <param name="Reason">What stands in the way, as the end of a sentence.</param>
    /// <param name="AtStart">Why the game cannot start on a folder, and what to do about it: {0} is the folder.</param>
    /// <param name="IsForGood">It lasts until the game ends, so trying again is of no use.</param>
    private sealed record Words(string Reason, string? AtStart = null, bool IsForGood = false);

    private static readonly Dictionary<SaveProblem, Words> Table = new()
    {
        [SaveProblem.DiskFull] = new(
            "the disk is full",
            "the disk that holds {0} is full, so your progress cannot be kept. Make room on it, then start the game "
            + "again."),
        [SaveProblem.ReadOnly] = new(
            "the save file is read-only",
            "{0} cannot be written to, so your progress cannot be kept. Make the folder writable, or start the game "
            + "with --data-dir and another folder."),
        [SaveProblem.Gone] = new("the game's folder has been removed"),
        [SaveProblem.Taken] = new(
            "another copy of the game has taken over its folder",
            "another copy of the game is already using {0}. Close it first, or start this one with --data-dir and "
            + "another folder.",
            IsForGood: true),
        [SaveProblem.Unknown] = new("the save file cannot be written"),
    };

    public static string Reason(SaveProblem problem) => Table[problem].Reason;

    /// <summary>Why the game cannot start on that folder; null where the system's own words must do.</summary>
    public static string? CannotKeep(SaveProblem problem, string folder) =>
        Table[problem].AtStart is { } words ? string.Format(CultureInfo.InvariantCulture, words, folder) : null;

    /// <summary>The line that stays on screen while anything is unsaved.</summary>
    public static string Line(SaveProblem problem) => Table[problem].IsForGood
        ? $"Progress from now on is not saved: {Reason(problem)}."
        : $"Progress not saved: {Reason(problem)}. Trying again…";

    /// <summary>What the player is told before quitting would lose progress.</summary>
    public static string Warning(SaveProblem problem, string? place) =>
        $"Your latest progress could not be saved: {Reason(problem)}"
        + (place is null ? "." : $". Look at {place}.")
        + (Table[problem].IsForGood
            ? "\nQuit now, and it is lost. Nothing is saved while this copy runs."
            : "\nQuit now, and it is lost. The game keeps trying while it runs.");

    /// <summary>What the game says when it ends with progress unsaved.</summary>
    public static string Lost(SaveProblem problem, string? place) =>
        $"the latest progress was lost, because {Reason(problem)}" + (place is null ? "." : $" ({place}).");
}
