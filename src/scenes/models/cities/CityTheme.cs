namespace quorvel.scenes;

/// <summary>Everything that sets one city apart. <see cref="CityScenery"/> spreads it around the casino.</summary>
public abstract class CityTheme
{
    public static IReadOnlyList<CityTheme> All { get; } =
        [new DesertTheme(), new HarbourTheme(), new AlpineTheme(), new IslandTheme(), new NeonTheme()];

    public abstract string Id { get; }
    public abstract Light Light { get; }
    public abstract Pigment Ground { get; }

    /// <summary>The blotches that break up the ground.</summary>
    public abstract Pigment Blotch { get; }

    /// <summary>The joints between the slabs, where the ground is paved.</summary>
    public virtual Pigment? Joints => null;

    /// <summary>The water to the north and east, in which the skyline then stands.</summary>
    public virtual Pigment? Sea => null;

    /// <summary>Plants and other small things, up to 5 across.</summary>
    public abstract IEnumerable<Action<MeshBuilder>> Plants { get; }

    /// <summary>Neighbours of up to 14 by 11, with their front towards +z.</summary>
    public abstract IEnumerable<Action<MeshBuilder>> Houses { get; }

    /// <summary>Large things for the distance, about 30 across.</summary>
    public abstract IEnumerable<Action<MeshBuilder>> Skyline { get; }

    /// <summary>The city's emblem, which stands beside the casino; up to 14 across.</summary>
    public abstract void Landmark(MeshBuilder mesh);

    protected static Light LitBy(Color sun, Color sky) => Light.Evening with { Sun = sun, Sky = sky };
}
