namespace com.quorvelgames.util;

/// <summary>What the plain and the typed callback list share.</summary>
public abstract class CallbackListBase<TCallback>(bool dontPurgeCallabcks) where TCallback : Delegate
{
    private List<TCallback> callbacks = [];

    public void AddCallback(TCallback? callback)
    {
        if (callback is not null && !callbacks.Contains(callback))
        {
            callbacks.Add(callback);
        }
    }

    public bool RemoveCallback(TCallback? callback) => callback is not null && callbacks.Remove(callback);

    protected void CallEach<TArgument>(TArgument argument, Action<TCallback, TArgument> call)
    {
        var taken = callbacks;
        if (!dontPurgeCallabcks && taken.Count > 0)
        {
            callbacks = [];
        }

        // By index over the live list: the actions of a persistent list may add to it and remove from it.
        for (var i = 0; i < taken.Count; i++)
        {
            call(taken[i], argument);
        }
    }
}
