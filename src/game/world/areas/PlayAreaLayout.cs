namespace quorvel.game;

/// <summary>The places in a hall where seat groups can stand.</summary>
public sealed class PlayAreaLayout : Component
{
    /// <summary>Layouts with equal ids are interchangeable.</summary>
    public string VariationId { get; init; } = "";

    /// <summary>Every child of these is a slot.</summary>
    public required TransformList SlotContainer { get; init; }

    public List<SceneObject> SlotSpawns => [.. SlotContainer.SelectMany(container => container.Children)];
}
