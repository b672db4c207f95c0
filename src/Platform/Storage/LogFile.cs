using System.Text;
using Microsoft.Extensions.Logging;

namespace Vorlakia.Platform;

/// <summary>
/// The log in the data folder. Each line is handed to the system at once, so a crash loses none. A full file replaces
/// the one before it, so at most two are kept.
/// </summary>
public sealed class LogFile : ILogger, IDisposable
{
    public const string FileName = "game.log";
    public const string OldFileName = "game.old.log";

    private const int DefaultMaxBytes = 1024 * 1024;

    private static readonly byte[] Ellipsis = Encoding.UTF8.GetBytes("…\n");

    private readonly Lock gate = new();
    private readonly string folder, path;
    private readonly int maxBytes;
    private FileStream? file;

    /// <exception cref="IOException">What the log would be written to is not a file.</exception>
    public LogFile(string folder, int maxBytes = DefaultMaxBytes)
    {
        (this.folder, this.maxBytes, path) = (folder, maxBytes, Path.Combine(folder, FileName));
        FileKind.RequireFile(path);
        FileKind.RequireFile(Path.Combine(folder, OldFileName));
    }

    /// <summary>The log of a claimed folder, which is made again with the folder.</summary>
    /// <exception cref="IOException">What the log would be written to is not a file.</exception>
    public LogFile(DataFolder folder, int maxBytes = DefaultMaxBytes)
        : this(folder.FullPath, maxBytes) => folder.Remade += Dispose;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        // Further lines are indented, so that only an entry begins with a date.
        var message = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";
        var entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel,-11} {message.ReplaceLineEndings("\n    ")}\n";
        lock (gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report it, and the game matters more than its log.
            }
        }
    }

    /// <summary>Closes the file. A later entry opens it again, or makes it again if it has gone.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Append(ReadOnlySpan<byte> entry)
    {
        file ??= OpenAtEnd();
        if (file.Position + entry.Length > maxBytes)
        {
            Dispose();
            File.Move(path, Path.Combine(folder, OldFileName), overwrite: true);
            file = OpenAtEnd();
        }

        var end = file.Position;
        try
        {
            file.Write(entry.Length <= maxBytes ? entry : CutToFit(entry));
        }
        catch (IOException)
        {
            // A disk that fills up takes part of an entry. The rest of the log must not go on from the middle of it.
            file.SetLength(end);
            throw;
        }
    }

    /// <summary>An entry shortened to the bound at the end of a character, so that it still ends its line.</summary>
    private byte[] CutToFit(ReadOnlySpan<byte> entry)
    {
        var length = maxBytes - Ellipsis.Length;
        while (length > 0 && (entry[length] & 0xC0) == 0x80)
            length--;
        return [.. entry[..length], .. Ellipsis];
    }

    private FileStream OpenAtEnd() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
