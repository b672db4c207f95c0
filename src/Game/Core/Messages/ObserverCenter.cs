namespace Vorlakia.Game.Core;

/// <summary>
/// The message hub of the fight. What is posted during a frame reaches its receivers at the end of that frame, in
/// posting order, so the poster need not know who listens.
/// </summary>
public sealed class ObserverCenter : Component
{
    private readonly Dictionary<string, OrderedDictionary<GameObject, Action<object>>> observers = [];
    private readonly Queue<Notification> notifications = new();
    private readonly Lock lockObj = new();

    public static ObserverCenter? instance => Singleton.Find<ObserverCenter>();

    public static ObserverCenter GetInstance() => Singleton.FindOrCreate<ObserverCenter>();

    /// <summary>An object has one method to a key; registering again replaces it.</summary>
    public void AddObserver<T>(string key, Action<T> method, GameObject obj)
    {
        observers.TryAdd(key, []);
        observers[key][obj] = data => method((T)data);
        if (obj.Get<ObserverRemover>() is null)
            obj.Add(new ObserverRemover());
    }

    public void RemoveObserver(GameObject obj)
    {
        foreach (var receivers in observers.Values)
            receivers.Remove(obj);
    }

    public void PostMessage(string key, object data)
    {
        lock (lockObj)
        {
            if (!observers.TryGetValue(key, out var receivers))
                return;

            foreach (var (receiver, method) in receivers)
            {
                if (receiver.IsDestroyed)
                    Log.Info(key + " has a null object");
                else
                    notifications.Enqueue(new Notification(method, data, receiver));
            }
        }
    }

    protected override void OnEndOfFrame()
    {
        if (!lockObj.TryEnter())
            return;

        try
        {
            // What a receiver posts in turn joins the queue, and so arrives in this frame too.
            while (notifications.TryDequeue(out var notification))
            {
                if (!notification.Receiver.IsDestroyed)
                    notification.Method(notification.Data);
            }
        }
        finally
        {
            lockObj.Exit();
        }
    }
}
