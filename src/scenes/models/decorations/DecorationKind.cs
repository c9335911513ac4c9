namespace quorvel.scenes;

/// <summary>One kind of decoration: its styles, and where it stands in every hall. Places are in the hall's frame.</summary>
public abstract class DecorationKind
{
    /// <summary>The yaw of what stands along the east wall and faces the room.</summary>
    protected const float FacingWest = -90;

    private const float HintHeight = 0.075f;

    private readonly Lazy<DecorationVariation[]> variations;

    protected DecorationKind() => variations = new(MakeVariations);

    public static IReadOnlyList<DecorationKind> All { get; } =
    [
        new FloorDecoration(), new WallDecoration(), new ExhibitionDecoration(), new PlantDecoration(), new PaintingDecoration(),
        new BarDecoration(), new ColumnDecoration(), new FlowerBoxDecoration(), new CarpetDecoration(),
    ];

    public abstract TownPlayArea.DecoUpgradeType Type { get; }

    /// <summary>The point that the camera frames, and with which field of view.</summary>
    public abstract (Vector3 Point, float Fov) Focus { get; }

    /// <summary>What nobody may walk through, in any style.</summary>
    public virtual IEnumerable<Patch> Footprint => [];

    /// <summary>What takes taps. Surfaces have none, as taps on them are meant for the hall.</summary>
    public virtual IEnumerable<Bounds> TapAreas => [];

    /// <summary>The bare hall, and then the styles.</summary>
    public IReadOnlyList<DecorationVariation> Variations => variations.Value;

    /// <summary>Saves store the position in this list: only ever append.</summary>
    protected abstract Style[] Styles { get; }

    /// <summary>From how far above the icons look at their models, in degrees.</summary>
    protected virtual float IconElevation => 20;

    public abstract IEnumerable<Place> Places(TownMap.Doors doors);

    /// <summary>A glowing line around an empty place.</summary>
    protected static void Mark(MeshBuilder mesh, Outline outline, Vector3 center = default) =>
        mesh.Border(center + Vector3.UnitY * HintHeight, outline, 0.16f, Paints.Gold.Glowing);

    protected static Bounds Standing(Patch patch, float height) =>
        Bounds.Around(patch.Center + Vector3.UnitY * height / 2, patch.Size(height));

    /// <summary>Shows where one copy would go.</summary>
    protected abstract void Hint(MeshBuilder mesh);

    private DecorationVariation[] MakeVariations()
    {
        DecorationVariation[] styles = [.. Styles.Select(MakeVariation)];
        var hint = MeshBuilder.Make(Hint);
        var bare = new DecorationVariation(
            new("decoration.plain"),
            (ModelSprite)styles[0].VariationIcon with { Grey = true },
            new Template<PlaceHint>($"decoration.{Type}.plain", _ => new PlaceHint(hint)));
        return [bare, .. styles];
    }

    private DecorationVariation MakeVariation(Style style)
    {
        var model = MeshBuilder.Make(style.Model);
        return new DecorationVariation(
            new($"decoration.style.{style.Name}"),
            new ModelSprite(style.Sample is null ? model : MeshBuilder.Make(style.Sample), IconElevation),
            new Template<MeshRenderer>($"decoration.{style.Name}", _ => new MeshRenderer { Mesh = model }));
    }

    /// <summary>Where one copy stands; <paramref name="Stretch"/> scales its width.</summary>
    public readonly record struct Place(Vector3 Position, float Yaw = 0, float Stretch = 1);

    /// <summary>A model that faces +z. One that is too large for an icon has a <paramref name="Sample"/> of itself.</summary>
    protected sealed record Style(string Name, Action<MeshBuilder> Model, Action<MeshBuilder>? Sample = null);

    /// <summary>Shows only while the decoration screen highlights its slot.</summary>
    private sealed class PlaceHint(Mesh mesh) : Renderer
    {
        public override Bounds LocalBounds => mesh.Bounds;

        public override void Draw(DrawList list, in Matrix4x4 pose)
        {
            if (Object.Layer == Layers.Highlighted)
            {
                list.Add(mesh, pose);
            }
        }
    }
}
