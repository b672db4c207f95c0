using System.Text.Json;

namespace Vorlakia.Platform;

/// <summary>
/// Delivers the JSON files that are dropped into a topic's folder, in the order of their names, and removes them. A
/// file that is no message stays where it is and is tried again when it changes, as it may still have been arriving.
/// </summary>
public sealed class LocalPushMessaging(string folder) : IPushMessaging, IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.5);
    private static readonly Download MessageFile = Download.Default with { MaxBytes = 16 * 1024 };

    private readonly CancellationTokenSource closing = new();
    private readonly Lock opening = new();

    public event Action<PushMessage>? MessageReceived;

    public event Action<string>? TokenReceived;

    public Task SubscribeAsync(string topic) => Task.Run(() =>
    {
        DirectoryInfo inbox;
        lock (opening)
        {
            closing.Token.ThrowIfCancellationRequested();
            inbox = OpenInbox(topic);
        }

        TokenReceived?.Invoke(Guid.NewGuid().ToString("N"));
        _ = WatchAsync(inbox, closing.Token);
    });

    /// <summary>Nothing is shown outside the window, so there is nobody to ask.</summary>
    public Task RequestPermissionAsync() => Task.CompletedTask;

    /// <summary>Stops watching. No folder is made after this has returned.</summary>
    public void Dispose()
    {
        lock (opening)
            closing.Cancel();
    }

    private DirectoryInfo OpenInbox(string topic)
    {
        if (topic.Length == 0 || !topic.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            throw new PushException(PushError.InvalidTopicName, $"'{topic}' is not a topic name.");
        try
        {
            return Directory.CreateDirectory(Path.Combine(folder, topic));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PushException(PushError.TopicUnavailable, error.Message);
        }
    }

    private async Task WatchAsync(DirectoryInfo inbox, CancellationToken stop)
    {
        var tried = new HashSet<(string Name, long Length, DateTime Written)>();
        using var timer = new PeriodicTimer(PollInterval);
        do
        {
            var present = List(inbox).ToDictionary(file => (file.Name, file.Length, file.LastWriteTimeUtc));
            tried.IntersectWith(present.Keys);
            foreach (var (version, file) in present.OrderBy(entry => entry.Key.Name, StringComparer.Ordinal))
            {
                if (tried.Add(version))
                    await DeliverAsync(file, stop);
            }
        }
        while (await timer.WaitForNextTickAsync(stop));
    }

    private static FileInfo[] List(DirectoryInfo inbox)
    {
        try
        {
            return [.. inbox.EnumerateFiles("*.json").Where(file => file.Exists)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private async Task DeliverAsync(FileInfo file, CancellationToken stop)
    {
        try
        {
            var text = await MessageFile.ReadAsync(file.FullName, stop);
            var message = JsonSerializer.Deserialize(text, PushJson.Default.PushMessage)
                ?? throw new JsonException("The file holds no object.");
            file.Delete();
            MessageReceived?.Invoke(message);
        }
        catch (Exception error) when (error is DownloadException or JsonException or IOException
            or UnauthorizedAccessException)
        {
            Log.Warning($"The push message {file.Name} was skipped: {error.Message}");
        }
    }
}
