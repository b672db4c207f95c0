using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vorlakia.Platform;

/// <summary>Reads what the system says of a file that cannot be written as what keeps the save from the disk.</summary>
internal static class DiskTrouble
{
    /// <summary>The numbers that a failed call leaves in an exception, each system's with its own meaning.</summary>
    private static readonly (int[] NoRoom, int[] WriteProtected) Numbers =
        OperatingSystem.IsWindows() ? ([AsHResult(112), AsHResult(39)], [AsHResult(19)])
        : OperatingSystem.IsLinux() ? ([28, 122], [30])
        : ([28, 69], [30]);

    public static SaveProblem ProblemOf(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SQLITE_FULL } => SaveProblem.DiskFull,
        SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM } => SaveProblem.ReadOnly,
        UnauthorizedAccessException => SaveProblem.ReadOnly,
        IOException when Numbers.NoRoom.Contains(error.HResult) => SaveProblem.DiskFull,
        IOException when Numbers.WriteProtected.Contains(error.HResult) => SaveProblem.ReadOnly,
        _ => SaveProblem.Unknown,
    };

    /// <summary>Why the game cannot keep its files in that folder, and what to do about it.</summary>
    public static string CannotKeep(string folder, Exception error) => SaveTrouble.CannotKeep(ProblemOf(error), folder)
        ?? $"{folder} cannot be the data folder: {error.Message}";

    /// <summary>How Windows hands an error code on in an exception.</summary>
    private static int AsHResult(int code) => unchecked((int)0x80070000) | code;
}
