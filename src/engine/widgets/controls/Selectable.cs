namespace com.quorvelgames.engine.widgets;

/// <summary>An image that can be pressed, and shows another sprite while it is.</summary>
public class Selectable : Image
{
    public Selectable() => BlocksPointer = true;

    /// <summary>Null keeps the normal sprite.</summary>
    public Sprite? PressedSprite { get; set; }

    public CursorShape Cursor { get; set; } = CursorShape.Hand;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            IsPressed &= value;
        }
    } = true;

    /// <summary>The pointer went down on the widget and is over it now.</summary>
    public bool IsPressed
    {
        get;
        internal set
        {
            if (field == (value && Interactable))
            {
                return;
            }

            field = !field;
            OnLookChanged();
        }
    }

    private protected override Sprite? ShownSprite => IsPressed ? PressedSprite ?? Sprite : Sprite;

    /// <summary><see cref="IsPressed"/> has changed.</summary>
    protected virtual void OnLookChanged() { }

    protected override void OnDisable() => IsPressed = false;
}
