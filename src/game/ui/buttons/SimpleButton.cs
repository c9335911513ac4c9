namespace quorvel.ui;

/// <summary>A bare clickable area that a tutorial can block. It makes no sound and its clicks are not broadcast.</summary>
public sealed class SimpleButton : Selectable, IClickHandler, IButton, IHighlightableUI
{
    private ButtonCheckDelegate? tutorialCheckDelegate;

    public event Action<SimpleButton>? Clicked;

    public string InterfaceId => Id ?? "";

    public void SetTutorialCheckDelegate(ButtonCheckDelegate? check) => tutorialCheckDelegate = check;

    // A bare area has no shape worth pointing at.
    public void EnableHighlight() { }

    public void DisableHighlight() { }

    void IClickHandler.OnClick(Vector2 position)
    {
        if (tutorialCheckDelegate?.Invoke(this) != false)
        {
            Clicked?.Invoke(this);
        }
    }

    protected override void OnCreate() => UIManager.Instance.RegisterUI(this);

    protected override void OnDestroy() => UIManager.Instance.UnregisterUI(this);
}
