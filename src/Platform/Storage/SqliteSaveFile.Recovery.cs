using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vorlakia.Platform;

// Opening a save, keeping a good copy of it, and falling back on that copy.
public sealed partial class SqliteSaveFile
{
    public const string FileName = "save.db";
    public const string GoodCopyName = "save.good.db";

    private const string RestoredNotice =
        "Your save was damaged and has been set aside. The copy from the last good start takes its place.";

    private const string MissingNotice =
        "Your save could not be found. The copy from the last good start takes its place.";

    private const string LostNotice =
        "Your save was damaged and has been set aside. There was no good copy, so a new game begins.";

    /// <summary>What the player must be told about how the save was opened, if anything.</summary>
    public string? Notice { get; private init; }

    /// <summary>
    /// Opens the save of a folder that this game has claimed, which it never writes without the claim: a folder that
    /// has gone is made again with its claim first.
    /// </summary>
    /// <param name="folder">The folder.</param>
    /// <param name="copyMeanwhile">
    /// Whether the good copy is made on another thread, for a caller with more to do before it writes: every write,
    /// checkpoint and disposal waits for the copy, so that it still holds the save as it was found.
    /// </param>
    /// <exception cref="IOException">The save is out of reach, which is no reason to replace it.</exception>
    public static SqliteSaveFile Open(DataFolder folder, bool copyMeanwhile = false)
    {
        var save = Open(folder.FullPath, copyMeanwhile);
        save.owner = folder;
        return save;
    }

    /// <summary>Opens the folder's save and copies it. A damaged one is set aside for the last such copy.</summary>
    /// <exception cref="IOException">The save is out of reach, which is no reason to replace it.</exception>
    public static SqliteSaveFile Open(string folder) => Open(folder, copyMeanwhile: false);

    private static SqliteSaveFile Open(string folder, bool copyMeanwhile)
    {
        var path = Path.Combine(folder, FileName);
        var goodCopy = Path.Combine(folder, GoodCopyName);

        // The database library would wait for ever on a pipe or a device, and take a folder for a broken file.
        string[] files = [path, path + "-wal", path + "-shm", path + "-journal", goodCopy];
        Array.ForEach(files, FileKind.RequireFile);
        try
        {
            // A save that is gone or blank although the game has started before has lost its contents. Starting
            // afresh would also overwrite the good copy, the one thing left of the player's progress.
            if (!File.Exists(path) && File.Exists(goodCopy))
                return Recover(path, goodCopy, MissingNotice);

            var isNew = !File.Exists(path) || !File.Exists(goodCopy);
            if (OpenIfSound(path, mayBeBlank: isNew, notice: null) is not { } save)
                return Recover(path, goodCopy, RestoredNotice);

            if (copyMeanwhile)
                save.copying = Task.Run(() => Copy(path, goodCopy));
            else
                Copy(path, goodCopy);
            return save;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                DiskTrouble.ProblemOf(error) is SaveProblem.Unknown
                    ? $"{path} cannot be opened: {error.Message}"
                    : DiskTrouble.CannotKeep(folder, error),
                error);
        }
    }

    private static SqliteSaveFile Recover(string path, string goodCopy, string notice)
    {
        SetAside(path);
        if (File.Exists(goodCopy))
        {
            // Overwritten in place: if the game is killed here, the next start finds a damaged save, not none.
            File.Copy(goodCopy, path, overwrite: true);
            if (OpenIfSound(path, mayBeBlank: false, notice) is { } restored)
                return restored;

            SetAside(path);
        }

        File.Delete(path);
        return new SqliteSaveFile(path, mayBeBlank: true) { Notice = LostNotice };
    }

    private static SqliteSaveFile? OpenIfSound(string path, bool mayBeBlank, string? notice)
    {
        try
        {
            return new SqliteSaveFile(path, mayBeBlank) { Notice = notice };
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR)
        {
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !File.Exists(name) && !File.Exists(name + "-wal"));
        if (File.Exists(path))
            File.Copy(path, aside);

        // Even a log whose database is gone must go, or it would be played into the copy that takes its place.
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal", overwrite: true);
        File.Delete(path + "-shm");
    }

    /// <summary>Copies a save that nothing writes to until the copy is done.</summary>
    private static void Copy(string path, string goodCopy)
    {
        var unfinished = goodCopy + ".new";
        try
        {
            File.Delete(unfinished);
            using var source = new SqliteConnection(AddressOf(path));
            source.Open();
            using var copy = new SqliteCommand("VACUUM INTO $path", source);
            copy.Parameters.AddWithValue("$path", unfinished);
            copy.ExecuteNonQuery();
            File.Move(unfinished, goodCopy, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The previous copy stands, and a full disk is reported by the first commit that meets it.
        }
    }

    private void FinishCopy()
    {
        copying?.Wait();
        copying = null;
    }
}
