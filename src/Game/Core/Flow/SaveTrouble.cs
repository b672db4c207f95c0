namespace Vorlakia.Game.Core;

/// <summary>Tells the player, in their own words, why their progress is not being saved.</summary>
public static class SaveTrouble
{
    public static string Reason(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "the disk is full",
        SaveProblem.ReadOnly => "the save file is read-only",
        SaveProblem.Gone => "the game's folder has been removed",
        _ => "the save file cannot be written",
    };

    /// <summary>The line that stays on screen while anything is unsaved.</summary>
    public static string Line(SaveProblem problem) => $"Progress not saved: {Reason(problem)}. Trying again…";

    /// <summary>What the player is told before quitting would lose progress.</summary>
    public static string Warning(SaveProblem problem, string? place) =>
        $"Your latest progress could not be saved: {Reason(problem)}"
        + (place is null ? "." : $". Look at {place}.")
        + "\nQuit now, and it is lost. The game keeps trying while it runs.";

    /// <summary>What the game says when it ends with progress unsaved.</summary>
    public static string Lost(SaveProblem problem, string? place) =>
        $"the latest progress was lost, because {Reason(problem)}" + (place is null ? "." : $" ({place}).");
}
