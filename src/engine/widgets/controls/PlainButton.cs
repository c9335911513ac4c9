namespace com.quorvelgames.engine.widgets;

/// <summary>A button that does nothing but report its clicks.</summary>
public sealed class PlainButton : Selectable, IClickHandler
{
    public event Action? Clicked;

    void IClickHandler.OnClick(Vector2 position)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
