namespace com.quorvelgames.util;

/// <summary>An ordered set of actions: emptied by each call, unless it is persistent.</summary>
public sealed class CallbackList(bool dontPurgeCallabcks = false) : CallbackListBase<Action>(dontPurgeCallabcks)
{
    public void CallCallbacks() => CallEach(0, static (callback, _) => callback());
}
