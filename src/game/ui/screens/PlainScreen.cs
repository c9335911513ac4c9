namespace quorvel.ui;

/// <summary>A closeable screen that has no result to report.</summary>
public abstract class PlainScreen<T> : CloseableScreen<T> where T : ScreenConfig
{
    protected override void OnDefaultCloseAction() => Configuration.CallClosedCallback();
}
