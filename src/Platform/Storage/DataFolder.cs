using static System.Environment;

namespace Vorlakia.Platform;

/// <summary>The folder that holds a player's files, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="IOException">
    /// The folder cannot be made or written, or another copy of the game is using it. The message is the player's.
    /// </exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The system's own words name a file or a part of the path, not what the game wanted with it.
            throw new IOException(DiskTrouble.CannotKeep(path, error), error);
        }

        // The system holds the lock, not the file's presence, so a killed game leaves nothing to clean up.
        var lockFile = Path.Combine(FullPath, "game.lock");
        try
        {
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile) && DiskTrouble.ProblemOf(error) is SaveProblem.Unknown)
        {
            throw new IOException(
                $"another copy of the game is already using {FullPath}. Close it first, or start this one with "
                + "--data-dir and another folder.",
                error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(DiskTrouble.CannotKeep(FullPath, error), error);
        }
    }

    public static string DefaultPath => Path.Combine(
        GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Vorlakia");

    public string FullPath { get; }

    public void Dispose() => claim.Dispose();
}
