namespace com.quorvelgames.util;

/// <summary>The callbacks that wait for a platform's answer, which names its request by an id. Each runs at most once.</summary>
public sealed class PendingCallbacks<TAnswer>
{
    private readonly Dictionary<string, Action<TAnswer>> callbacks = [];

    /// <summary>Returns the id to send with the request.</summary>
    public string Register(Action<TAnswer> callback)
    {
        var id = Guid.NewGuid().ToString();
        callbacks.Add(id, callback);
        return id;
    }

    public void Answer(string id, TAnswer answer)
    {
        if (callbacks.Remove(id, out var callback))
        {
            callback(answer);
        }
    }
}
