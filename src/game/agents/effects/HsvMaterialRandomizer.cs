namespace quorvel.game;

/// <summary>Gives each copy of a model its own hue, so that copies of one template do not look alike.</summary>
public sealed class HsvMaterialRandomizer : Component
{
    /// <summary>None takes the renderer of the same object.</summary>
    public Renderer? Renderer { get; init; }

    protected override void OnCreate() => (Renderer ?? Object.Get<Renderer>())?.HueShift = Chance.Value;
}
