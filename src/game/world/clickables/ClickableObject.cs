namespace quorvel.game;

/// <summary>A plain tap target in the world. Its object needs a collider on <see cref="Layers.Clickable"/>.</summary>
public sealed class ClickableObject : Component
{
    public event Action? Clicked;

    public void OnClick() => Clicked?.Invoke();
}
