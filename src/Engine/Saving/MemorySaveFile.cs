namespace Vorlakia.Engine;

/// <summary>A save that lasts as long as the object does. Hand it to a second run to restart the game.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object> changes)
    {
        foreach (var (key, value) in changes)
            Values[key] = value;
    }
}
