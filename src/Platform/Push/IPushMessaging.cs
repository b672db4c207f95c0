namespace Vorlakia.Platform;

/// <summary>Messages sent to everyone who subscribes to a topic. The events may be raised on any thread.</summary>
public interface IPushMessaging
{
    event Action<PushMessage>? MessageReceived;

    /// <summary>Hands over the secret under which this installation is registered.</summary>
    event Action<string>? TokenReceived;

    Task SubscribeAsync(string topic);

    Task RequestPermissionAsync();
}
