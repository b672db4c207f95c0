using static System.Environment;

namespace Vorlakia.Platform;

/// <summary>
/// The folder that holds a player's files, claimed by one running game at a time. While the game runs, the folder is
/// its own: one that has gone is made again with its claim, unless another copy of the game has taken it meanwhile.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "game.lock";

    private readonly string lockFile;
    /// <summary>Null while the folder is being made again, and from when another copy has it.</summary>
    private FileStream? claim;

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

        lockFile = Path.Combine(FullPath, LockName);
        FileKind.RequireFile(lockFile);
        FileStream? held;
        try
        {
            held = Claim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(DiskTrouble.CannotKeep(FullPath, error), error);
        }

        claim = held ?? throw new IOException(SaveTrouble.CannotKeep(SaveProblem.Taken, FullPath));
    }

    public static string DefaultPath => Path.Combine(
        GetFolderPath(SpecialFolder.ApplicationData, SpecialFolderOption.DoNotVerify), "Vorlakia");

    public string FullPath { get; }

    /// <summary>Another copy of the game took the folder while this one ran, which never writes to it again.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>The folder has been made again with its claim, for whatever else keeps files there.</summary>
    public event Action? Remade;

    /// <summary>Whether the folder is still there with this game's claim in it.</summary>
    public bool IsHeld => claim is not null && FileKind.IsAt(claim.SafeFileHandle, lockFile);

    /// <summary>Makes the folder again with its claim, if it has gone.</summary>
    /// <exception cref="SaveFileException">Another copy of the game has it now, or it cannot be made.</exception>
    public void Reclaim()
    {
        if (IsTaken)
            throw Taken();
        if (IsHeld)
            return;

        // Let go of the old claim first: should it be the same file after all, it can be taken again.
        claim?.Dispose();
        claim = null;
        FileStream? again;
        try
        {
            Directory.CreateDirectory(FullPath);
            FileKind.RequireFile(lockFile);
            again = Claim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var known = DiskTrouble.ProblemOf(error);
            throw new SaveFileException(
                known is SaveProblem.Unknown ? SaveProblem.Gone : known, FullPath, error.Message, error);
        }

        if (again is null)
        {
            IsTaken = true;
            throw Taken();
        }

        claim = again;
        Remade?.Invoke();
        Log.Warning($"The data folder {FullPath} had gone and has been made again.");
    }

    public void Dispose() => claim?.Dispose();

    /// <returns>Null when another copy holds the claim.</returns>
    private FileStream? Claim()
    {
        // The system holds the lock, not the file's presence, so a killed game leaves nothing to clean up.
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile) && DiskTrouble.ProblemOf(error) is SaveProblem.Unknown)
        {
            return null;
        }
    }

    private SaveFileException Taken() => new(SaveProblem.Taken, FullPath, SaveTrouble.Reason(SaveProblem.Taken));
}
