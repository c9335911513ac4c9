namespace com.quorvelgames.util;

/// <summary>A <see cref="CallbackList"/> whose actions take one argument.</summary>
public sealed class TypedCallbackList<T>(bool dontPurgeCallabcks = false) : CallbackListBase<Action<T>>(dontPurgeCallabcks)
{
    public void CallCallbacks(T data) => CallEach(data, static (callback, argument) => callback(argument));
}
