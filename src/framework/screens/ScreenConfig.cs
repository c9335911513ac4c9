namespace com.quorvelgames.ui;

/// <summary>What a screen is opened with, when closing it has no result.</summary>
public class ScreenConfig
{
    public Action? ClosedCallback { get; set; }

    /// <summary>Reports at most once.</summary>
    public void CallClosedCallback()
    {
        var callback = ClosedCallback;
        ClosedCallback = null;
        callback?.Invoke();
    }
}
