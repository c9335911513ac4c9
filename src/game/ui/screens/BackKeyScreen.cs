namespace quorvel.ui;

/// <summary>A screen that takes the back key for as long as it is open.</summary>
public abstract class BackKeyScreen<T> : AutoInitScreen<T> where T : class
{
    public override void OnShow(bool firstTime)
    {
        if (firstTime)
        {
            BackButtonStack.Instance.AddCallback(OnBack);
            OnOpened();
        }
    }

    public override void OnHide(bool lastTime)
    {
        if (lastTime)
        {
            BackButtonStack.Instance.RemoveCallback(OnBack);
        }
    }

    /// <summary>The place to listen to the screen's own buttons, which are destroyed with it.</summary>
    protected virtual void OnOpened() { }

    /// <summary>By default the key is swallowed.</summary>
    protected virtual void OnBack() { }

    protected override void OnDestroy() => BackButtonStack.Instance.RemoveCallback(OnBack);
}
