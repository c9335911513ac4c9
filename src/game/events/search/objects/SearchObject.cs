namespace quorvel.game.events;

/// <summary>Something in the scene that the player can find.</summary>
public abstract class SearchObject : Component
{
    public event Action<SearchObject>? Found;

    protected void OnFound() => Found?.Invoke(this);
}
