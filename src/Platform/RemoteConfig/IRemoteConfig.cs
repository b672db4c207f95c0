namespace Vorlakia.Platform;

/// <summary>Values that can be changed without shipping a new build. Fetched values count once activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>
    /// Registers the int, bool or string that stands in for a missing value or one of the wrong type.
    /// </summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values);

    /// <summary>Asks the service, never a cache. <see cref="Info"/> tells how it went.</summary>
    Task FetchAsync();

    Task ActivateAsync();

    long GetLong(string key);

    bool GetBool(string key);

    string GetString(string key);
}
