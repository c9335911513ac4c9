namespace quorvel.game.events;

/// <summary>An egg in the world; a tap finds it.</summary>
public sealed class SearchWorldObject : SearchObject
{
    public required ClickableInfo Clickable { get; init; }

    protected override void OnEnable() => Clickable.Clicked += OnFound;

    protected override void OnDisable() => Clickable.Clicked -= OnFound;
}
