/*
 * Describes three equal columns, whose places, footprints and tap areas all derive from the one
 * array of spots. Each style draws a single column with its foot at the origin, and the base
 * class's model is placed once per spot. The parts are stacked by height, so most numbers in a
 * style depend on where the part below ends.
 */
namespace quorvel.scenes;

/// <summary>Columns along the north wall, between the tables and taller than the wall.</summary>
public sealed class ColumnDecoration : DecorationKind
{
    private const float Height = 5;

    private static readonly Vector3[] Spots = [new(-11.1f, 0, -9.45f), new(-5.05f, 0, -9.45f), new(1.25f, 0, -9.45f)];

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Column;
    public override (Vector3 Point, float Fov) Focus => (Spots[1] with { Y = 3 }, 17);
    public override IEnumerable<Patch> Footprint => Spots.Select(spot => Patch.Around(spot, 0.9f, 0.9f));
    /// <summary>
    /// The extra unit covers what stands above the shaft: the classic ball ends at 5 + 0.5 + 0.48 =
    /// 5.98.
    /// </summary>
    public override IEnumerable<Bounds> TapAreas => Footprint.Select(foot => Standing(foot, Height + 1));

    protected override Style[] Styles => [new("classic", Classic), new("chips", Chips), new("lava", Lava)];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => Spots.Select(spot => new Place(spot));

    protected override void Hint(MeshBuilder mesh)
    {
        // Marks lie flat, so a wall frame at half height, 2.5, stands the outline up from floor to
        // 5.
        using var wall = mesh.OnWall(Vector3.UnitY * Height / 2);
        Mark(mesh, Outline.Rectangle(1.1f, Height));
    }

    private static void Classic(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.15f, 0.45f, 1.15f), Paints.Stone);
        // The shaft runs from the base's top at 0.45 to 4.4, where the capital begins; that ends
        // at 4.85, where the slab starts.
        mesh.Lathe(default, Paints.White, 8, new(0.52f, 0.45f), new(0.42f, Height - 0.6f));
        mesh.Taper(new(0, Height - 0.6f, 0), new(0.85f, 0.45f, 0.85f), new(1.3f, 1.3f), Paints.Gold);
        mesh.Box(new(0, Height - 0.15f, 0), new(1.4f, 0.22f, 1.4f), Paints.White);
        mesh.Sphere(new(0, Height + 0.5f, 0), 0.48f, Paints.Gold, 6, 3);
    }

    private static void Chips(MeshBuilder mesh)
    {
        const int Count = 7;
        // About 0.757, so that the stack is 5.3 high whatever the count.
        const float Thickness = (Height + 0.3f) / Count;
        var rim = Outline.Circle(0.66f, 6);
        for (var i = 0; i < Count; i++)
        {
            // A six-sided chip looks the same after 60 degrees, so 30 sets each one's corners over
            // the sides of the one below. The frame ends with each pass, which keeps the turns
            // from adding up.
            using var turned = mesh.At(Vector3.UnitY * i * Thickness, i * 30);
            mesh.Extrude(default, rim, Thickness, i % 2 == 0 ? Paints.BrightAt(i / 2) : Paints.White);
        }

        mesh.Symbol(Vector3.UnitY * (Count * Thickness + 0.02f), Symbols.Diamond, 0.9f, Paints.White);
    }

    private static void Lava(MeshBuilder mesh)
    {
        Pigment[] layers = [Paints.Purple, Paints.NeonPink, Paints.Orange, Paints.Yellow];
        mesh.Lathe(default, Paints.Chrome, 6, new(0.65f, 0), new(0.35f, 1));
        for (var i = 0; i < layers.Length; i++)
        {
            // Four blobs, each one unit high, fill the space from the foot's top at 1 to the cap
            // at 5, so another layer would run into the cap. Their ends share the foot's radius of
            // 0.35 and join without a step.
            mesh.Lathe(new(0, 1 + i, 0), layers[i].Glowing, 6, new(0.35f, 0), new(0.68f, 0.5f), new(0.35f, 1));
        }

        mesh.Cone(Vector3.UnitY * Height, 0.42f, 0.8f, Paints.Chrome, 6);
    }
}
