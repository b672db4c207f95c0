using System.Text.Json;
using System.Threading.Channels;

namespace Vorlakia.Platform;

/// <summary>
/// Appends each event to a file as one line of JSON, from a worker thread. A full file replaces the one before it, so
/// at most two are kept. Nothing is sent anywhere.
/// </summary>
public sealed class LocalAnalytics : IAnalytics, IDisposable
{
    private const int DefaultMaxFileBytes = 1024 * 1024;
    private const int MaxWaitingEvents = 1024;

    private readonly Channel<Entry> waiting = Channel.CreateBounded<Entry>(MaxWaitingEvents);
    private readonly string path;
    private readonly int maxFileBytes;
    private readonly Task writer;

    public LocalAnalytics(string path, int maxFileBytes = DefaultMaxFileBytes)
    {
        this.path = Path.GetFullPath(path);
        this.maxFileBytes = maxFileBytes;
        writer = Task.Run(WriteAllAsync);
    }

    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, params (string Name, float Value)[] parameters)
    {
        if (CollectionEnabled)
            waiting.Writer.TryWrite(new Entry(DateTimeOffset.UtcNow, name, parameters));
    }

    /// <summary>Writes out the events that are still waiting.</summary>
    public void Dispose()
    {
        waiting.Writer.TryComplete();
        writer.Wait();
    }

    private async Task WriteAllAsync()
    {
        await foreach (var entry in waiting.Reader.ReadAllAsync())
        {
            try
            {
                Append(entry);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The analytics event {entry.Name} was not recorded: {error.Message}");
            }
        }
    }

    private void Append(Entry entry)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        FileKind.RequireFile(path);
        if (new FileInfo(path) is { Exists: true } current && current.Length >= maxFileBytes)
            File.Move(path, path + ".old", overwrite: true);

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        using (var json = new Utf8JsonWriter(file))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time);
            json.WriteString("event", entry.Name);
            foreach (var (name, value) in entry.Parameters)
            {
                // JSON has no number for these, and the writer would rather throw than leave the line unfinished.
                if (float.IsFinite(value))
                    json.WriteNumber(name, value);
                else
                    json.WriteNull(name);
            }
            json.WriteEndObject();
        }
        file.WriteByte((byte)'\n');
    }

    private sealed record Entry(DateTimeOffset Time, string Name, (string Name, float Value)[] Parameters);
}
