/*
 * Serves typed settings from two layers: the active values, then the defaults. A fetch reads and
 * parses the JSON object on a pool thread and holds the result apart, so the getters see it only
 * after ActivateAsync. A key that is missing from the active values, or has another type there,
 * falls back to its default, then to 0, false or an empty string.
 */
using System.Net;
using System.Text.Json;

namespace Vorlakia.Platform;

/// <summary>
/// Remote configuration from one JSON object in a file or at an http(s) address. A value that is itself a document
/// may be written as a string or, more readably, as a nested object.
/// </summary>
public sealed class LocalRemoteConfig(string? source, Download download) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object?> fetched = [];
    private Dictionary<string, object?> active = [];

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    public Task FetchAsync()
    {
        if (!string.IsNullOrEmpty(source))
            return Task.Run(() => FetchFromAsync(source));

        Info = new FetchInfo(FetchStatus.NoSource);
        // Awaiting this throws, so a missing source cannot pass for a finished fetch.
        return Task.FromCanceled(new CancellationToken(canceled: true));
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A fetched integer is boxed as long, but a default counts only as a boxed int. A fetched "5"
    /// is text, so the default is used.
    /// </summary>
    public long GetLong(string key) => active.GetValueOrDefault(key) as long? ?? Default(key) as int? ?? 0;

    public bool GetBool(string key) => active.GetValueOrDefault(key) as bool? ?? (Default(key) is true);

    public string GetString(string key) => active.GetValueOrDefault(key) as string ?? Default(key) as string ?? "";

    private object? Default(string key) => defaults.GetValueOrDefault(key);

    private async Task FetchFromAsync(string address)
    {
        try
        {
            // A pipe or a device given for it would hold a thread until the read gave up.
            if (!Download.IsWebAddress(address))
                FileKind.RequireFile(address);
            using var document = JsonDocument.Parse(await download.ReadAsync(address));
            var values = new Dictionary<string, object?>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            // Replaced only once the whole object has been read, so a failed fetch leaves the
            // earlier values ready to activate.
            fetched = values;
            Info = new FetchInfo(FetchStatus.Success, FetchTime: DateTimeOffset.UtcNow);
        }
        catch (Exception error)
        {
            Log.Warning($"The remote configuration could not be read: {error.Message}");
            Info = error is DownloadException { Status: HttpStatusCode.TooManyRequests } refusal
                ? new FetchInfo(FetchStatus.Throttled, ThrottledUntil: refusal.RetryAt ?? DateTimeOffset.UtcNow)
                : new FetchInfo(FetchStatus.Error);
            throw;
        }
    }

    /// <summary>
    /// Null sends the getters to the default: 1.5 does not fit a long and gives null, as does an
    /// array. An object such as {"a":1} stays JSON text for GetString.
    /// </summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out var number) => number,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Object => value.GetRawText(),
        _ => null,
    };
}
