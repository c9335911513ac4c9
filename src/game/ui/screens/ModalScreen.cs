namespace quorvel.ui;

/// <summary>A screen that cannot be clicked away. It keeps the back key to itself, and ignores it unless told otherwise.</summary>
public abstract class ModalScreen<T> : IAnimatedScreen where T : class
{
    protected T? Configuration { get; private set; }

    public override void Init(object? data) => Configuration = data as T;

    public override void OnShow(bool firstTime)
    {
        if (firstTime)
        {
            BackButtonStack.Instance.AddCallback(OnBack);
            OnOpen();
        }
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnBack);
        }
    }

    /// <summary>Runs once. The screen's buttons are destroyed with it, so their handlers need no removing.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnBack() { }

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnBack);
}
