namespace quorvel.util;

/// <summary>Typed publish and subscribe. Listeners hear, in registration order, the messages of exactly their type.</summary>
public class EventBus
{
    private readonly record struct Listener(Delegate Original, Action<object> Call);

    private readonly Dictionary<Type, List<Listener>> listeners = [];

    public int ListenerCount => listeners.Values.Sum(list => list.Count);

    public void AddListener<T>(Action<T> listener) where T : class
    {
        if (!listeners.TryGetValue(typeof(T), out var list))
        {
            listeners[typeof(T)] = list = [];
        }

        list.Add(new Listener(listener, message => listener((T)message)));
    }

    /// <summary>Removes every registration of this method on this object, for all message types.</summary>
    public void RemoveListener(Delegate listener)
    {
        foreach (var list in listeners.Values)
        {
            list.RemoveAll(entry => entry.Original.Target == listener.Target && entry.Original.Method == listener.Method);
        }
    }

    public void Notify(object message)
    {
        if (!listeners.TryGetValue(message.GetType(), out var list))
        {
            return;
        }

        // By index over the live list: a listener added on the way hears this message too.
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Call(message);
        }
    }
}
