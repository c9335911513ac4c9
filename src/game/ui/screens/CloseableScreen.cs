namespace quorvel.ui;

/// <summary>A screen on which the close button, a click beside it and the back key all do the same.</summary>
public abstract class CloseableScreen<T> : AutoInitScreen<T>, ICloseableScreen where T : class
{
    public StatefulButton? CloseButton { get; set; }
    public PlainButton? ClickCatcher { get; set; }

    public override void OnShow(bool firstTime)
    {
        if (firstTime)
        {
            BackButtonStack.Instance.AddCallback(OnDefaultCloseAction);
            CloseButton?.Clicked += OnCloseButton;
            ClickCatcher?.Clicked += OnClickBeside;
        }
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnDefaultCloseAction);
            CloseButton?.Clicked -= OnCloseButton;
            ClickCatcher?.Clicked -= OnClickBeside;
        }
    }

    protected abstract void OnDefaultCloseAction();

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnDefaultCloseAction);

    // A tutorial that keeps the back key from this screen needs it to stay open.
    private void OnClickBeside()
    {
        if (!BackButtonStack.Instance.IgnoreBackButtonOnScreen)
        {
            OnDefaultCloseAction();
        }
    }

    protected virtual void OnCloseButton(StatefulButton button) => OnDefaultCloseAction();
}
