using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vorlakia.Platform;

/// <summary>Turns what the system says of a file that cannot be written into what the player can do about it.</summary>
internal static class DiskTrouble
{
    // The numbers that a failed call leaves in an exception: those of Linux and the Mac, then those of Windows.
    private static readonly int[] NoRoom = [28, 69, 122, 39, 112];
    private static readonly int[] WriteProtected = [30, 19];

    public static SaveProblem ProblemOf(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } => SaveProblem.DiskFull,
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM } => SaveProblem.ReadOnly,
        UnauthorizedAccessException => SaveProblem.ReadOnly,
        IOException when NoRoom.Contains(error.HResult & 0xFFFF) => SaveProblem.DiskFull,
        IOException when WriteProtected.Contains(error.HResult & 0xFFFF) => SaveProblem.ReadOnly,
        _ => SaveProblem.Unknown,
    };

    /// <summary>Why the game cannot keep its files in that folder, and what to do about it.</summary>
    public static string CannotKeep(string folder, Exception error) => ProblemOf(error) switch
    {
        SaveProblem.DiskFull =>
            $"the disk that holds {folder} is full, so your progress cannot be kept. Make room on it, then start the "
            + "game again.",
        SaveProblem.ReadOnly =>
            $"{folder} cannot be written to, so your progress cannot be kept. Make the folder writable, or start the "
            + "game with --data-dir and another folder.",
        _ => $"{folder} cannot be the data folder: {error.Message}",
    };
}
