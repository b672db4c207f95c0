/*
 * Connects the game to the push service and writes what comes in to the log.
 * ServicesBootstrapEvents.OnInitSucceeded calls InitializePushMessaging, which attaches the
 * handlers, subscribes to the topic and asks for permission. The handlers are static and use no
 * field of the component. OnDestroy detaches them again.
 */
namespace Vorlakia.Game.Services;

/// <summary>Subscribes to the game's push topic and logs what arrives. Its handlers may run on any thread.</summary>
public sealed class PushMessagingManager : Component
{
    public const string topic = "vorlakia";

    /// <summary>
    /// Stays null until set-up gets past the ready check; OnDestroy then has nothing to detach.
    /// </summary>
    private IPushMessaging? push;

    public static PushMessagingManager instance => Singleton.Require<PushMessagingManager>();

    public void InitializePushMessaging()
    {
        if (!ServicesBootstrap.servicesReady)
            return;

        push = Outside.Services.Push;
        // Both handlers are attached before the subscription starts, so that a message or token
        // arriving meanwhile is logged.
        push.MessageReceived += OnMessageReceived;
        push.TokenReceived += OnTokenReceived;
        this.RunAfter(push.SubscribeAsync(topic), task => LogTaskCompletion(task, "SubscribeAsync"));
        Log.Info("Push messaging is set up.");
        this.RunAfter(push.RequestPermissionAsync(), task => LogTaskCompletion(task, "RequestPermissionAsync"));
    }

    protected override void OnCreate() => Singleton.Keep(this);

    protected override void OnDestroy()
    {
        push?.MessageReceived -= OnMessageReceived;
        push?.TokenReceived -= OnTokenReceived;
    }

    private static void LogTaskCompletion(Task task, string operation)
    {
        // A cancelled task has no Exception either, so it ends up in this branch and IsCanceled
        // has to tell it from a completed one.
        if (task.Exception is not { } errors)
        {
            Log.Info(operation + (task.IsCanceled ? " canceled." : " completed"));
            return;
        }

        Log.Warning(operation + " encounted an error.");
        // Flatten unpacks nested aggregates, so each underlying error gets its own line; a
        // PushException also puts its error code in front.
        foreach (var error in errors.Flatten().InnerExceptions)
            Log.Warning((error is PushException refusal ? $"Error.{refusal.Error}: " : "") + error);
    }

    // The token is a secret, so only its arrival is logged.
    private static void OnTokenReceived(string token) => Log.Info("A push registration token has arrived.");

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message");
        if (message.Notification is { } notification)
        {
            Log.Info("title: " + notification.Title);
            Log.Info("body: " + notification.Body);
            if (notification.ChannelId is { } channel)
                Log.Info("channel_id: " + channel);
        }

        if (!string.IsNullOrEmpty(message.From))
            Log.Info("from: " + message.From);
        if (message.Link is { } link)
            Log.Info("link: " + link);
        // The pattern rejects null as well as an empty collection, so the heading below is written
        // only when at least one pair follows.
        if (message.Data is not { Count: > 0 } data)
            return;

        Log.Info("data:");
        foreach (var (key, value) in data)
            Log.Info($"  {key}: {value}");
    }
}
