namespace quorvel.game.events;

/// <summary>A spot at which an egg can appear for as long as the spot is active.</summary>
public sealed class SearchWorldObjectLocation : Component
{
    protected override void OnEnable() => SearchEventContext.Instance?.ObjectManager.AddSpawnLocation(this);

    protected override void OnDisable() => SearchEventContext.Instance?.ObjectManager.RemoveSpawnLocation(this);
}
