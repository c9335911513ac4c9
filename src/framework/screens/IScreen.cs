namespace com.quorvelgames.ui;

/// <summary>
/// A menu, dialog or overlay. Its opener pushes the template with a configuration whose closed callback carries the result,
/// and pops the screen in that callback.
/// </summary>
public abstract class IScreen : Component
{
    /// <summary>The same on every copy of a template: the stack matches screens by it.</summary>
    public required string ScreenId { get; init; }

    /// <summary>The controller that opened the screen; set before <see cref="Init"/>.</summary>
    public AbstractScreenController ScreenController { get; private set; } = null!;

    public AudioClip? FadeInSound { get; set; }
    public AudioClip? FadeOutSound { get; set; }

    /// <summary>The screen has begun to close.</summary>
    public bool IsDisposed { get; private set; }

    public void SetScreenController(AbstractScreenController controller) => ScreenController = controller;

    public void MarkDisposed() => IsDisposed = true;

    public virtual void Init(object? data) { }

    /// <param name="firstTime">True after the push; false when the screen above it has closed.</param>
    public virtual void OnShow(bool firstTime) { }

    /// <param name="lastTime">True when the screen closes; false when another is pushed over it.</param>
    public virtual void OnHide(bool lastTime) { }

    public abstract void FadeIn(Action callback);

    public abstract void FadeOut(Action callback);
}
