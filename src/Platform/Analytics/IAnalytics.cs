namespace Vorlakia.Platform;

/// <summary>Takes named events about how the game is played. No call waits for storage or a network.</summary>
public interface IAnalytics
{
    /// <summary>Events are dropped while this is off.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, params (string Name, float Value)[] parameters);
}
