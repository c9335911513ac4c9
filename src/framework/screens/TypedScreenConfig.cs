namespace com.quorvelgames.ui;

/// <summary>What a screen is opened with, when it closes with a result.</summary>
public class TypedScreenConfig<T>
{
    public Action<T>? ClosedCallback { get; set; }

    /// <summary>Reports at most once.</summary>
    public void CallClosedCallback(T result)
    {
        var callback = ClosedCallback;
        ClosedCallback = null;
        callback?.Invoke(result);
    }
}
