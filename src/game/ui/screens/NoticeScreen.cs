namespace quorvel.ui;

/// <summary>A screen with one answer, which its button and the back key both give.</summary>
public abstract class NoticeScreen<T> : BackKeyScreen<T> where T : ScreenConfig
{
    public required StatefulButton Button { get; init; }

    protected override void OnOpened() => Button.Clicked += _ => OnBack();

    protected override void OnBack() => Configuration.CallClosedCallback();
}
