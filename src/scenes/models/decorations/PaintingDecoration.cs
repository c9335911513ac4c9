/*
 * Hangs a row of three framed pictures just inside the hall's north edge, in one of three styles.
 * A style pairs a frame pigment with a motif, and Framed turns the pair into two mesh builders,
 * one for the whole row and one for the first picture alone. Both go through Hang, which opens a
 * wall frame per picture and passes its index on to the motif. Inside that frame x runs along the
 * wall, z runs up and y stands out from it.
 */
namespace quorvel.scenes;

/// <summary>Three pictures of one school on the north wall, one behind each table.</summary>
public sealed class PaintingDecoration : DecorationKind
{
    private const float Width = 3.6f;
    private const float Height = 2.5f;
    private const float Spacing = 6.3f;
    private const int Count = 3;

    // They rise over the wall's top, or the tables would hide them.
    private const float Elevation = 3.1f;

    /// <summary>
    /// Middle of the row at floor level; Offset adds the height, for the meshes and the tap areas
    /// alike.
    /// </summary>
    private static readonly Vector3 Foot = new(-1.9f, 0, HallPlan.Inside.MinZ + 0.15f);

    private delegate void Motif(MeshBuilder mesh, int index);

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Painting;
    public override (Vector3 Point, float Fov) Focus => (Foot with { Y = Elevation }, 17);

    public override IEnumerable<Bounds> TapAreas =>
        Enumerable.Range(0, Count).Select(index => Bounds.Around(Foot + Offset(index), new(Width, Height, 0.4f)));

    protected override Style[] Styles =>
    [
        Framed("landscape", Paints.Gold, Landscape), Framed("popArt", Paints.White, PopArt), Framed("neon", Paints.NeonPink, Neon),
    ];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => [new(Foot)];

    protected override void Hint(MeshBuilder mesh) =>
        Hang(mesh, Count, (wall, _) => Mark(wall, Outline.Rectangle(Width, Height)));

    /// <summary>
    /// Index 1 is the middle: 0, 1 and 2 give an x of -6.3, 0 and 6.3. The 1 has to change with
    /// Count, or the row is no longer centred on Foot.
    /// </summary>
    private static Vector3 Offset(int index) => new((index - 1) * Spacing, Elevation, 0);

    /// <summary>
    /// Layer 0 lies 0.01 in front of the frame box, which is 0.15 deep, and a further 0.01 per
    /// layer keeps overlapping shapes from flickering.
    /// </summary>
    private static Vector3 Spot(float x, float z, int layer = 0) => new(x, 0.16f + layer * 0.01f, z);

    private static Style Framed(string name, Pigment frame, Motif motif)
    {
        return new(name, mesh => Hang(mesh, Count, Picture), mesh => Hang(mesh, 1, Picture));

        void Picture(MeshBuilder mesh, int index)
        {
            mesh.Box(default, new(Width, 0.15f, Height), frame);
            motif(mesh, index);
        }
    }

    private static void Hang(MeshBuilder mesh, int count, Motif picture)
    {
        for (var index = 0; index < count; index++)
        {
            // Closed at the end of each pass, so that offsets don't add up from one picture to the
            // next.
            using var wall = mesh.OnWall(Offset(index));
            picture(mesh, index);
        }
    }

    private static void Canvas(MeshBuilder mesh, Pigment pigment) =>
        mesh.Tile(Spot(0, 0), Width - 0.5f, Height - 0.5f, pigment.Glowing);

    private static void Landscape(MeshBuilder mesh, int index)
    {
        Pigment[] skies = [0x8FD8FF, 0xFFB070, 0x3A3F9E];
        Pigment[] lands = [Paints.Lawn, Paints.Wood, Paints.Teal];
        // The middle picture is mirrored: indexes 0 and 2 give 1, index 1 gives -1.
        var side = index % 2 == 0 ? 1 : -1;
        var peak = Outline.Mirrored(new(0, 1), new(0.8f, 0), new(0, -0.01f));
        Canvas(mesh, skies[index]);
        mesh.Disc(Spot(0.95f * side, 0.5f, 1), 0.33f, Paints.Bulb);
        mesh.Symbol(Spot(-0.5f * side, -0.55f, 2), peak, 1.3f, Paints.Purple.Glowing);
        // The snow cap shares its tip with the mountain behind: 0.3 + 0.45 and -0.55 + 1.3 both
        // come to 0.75.
        mesh.Symbol(Spot(-0.5f * side, 0.3f, 3), peak, 0.45f, Paints.Screen);
        mesh.Symbol(Spot(0.6f * side, -0.55f, 3), peak, 0.8f, Paints.Navy.Glowing);
        // Reaches from -1 to -0.5, so it hides the feet of the peaks at -0.55.
        mesh.Tile(Spot(0, -0.75f, 4), Width - 0.5f, 0.5f, lands[index].Glowing);
    }

    private static void PopArt(MeshBuilder mesh, int index)
    {
        var half = (Width - 0.5f) / 2;
        for (var side = 0; side < 2; side++)
        {
            var x = (side - 0.5f) * half;
            // Numbers the six half pictures 1 to 6 along the row, so that no two ask for the same
            // bright number.
            mesh.Tile(Spot(x, 0), half, Height - 0.5f, Paints.BrightAt(index * 2 + side + 1).Glowing);
            mesh.Symbol(Spot(x, 0, 1), Symbols.Suit(index + side + 1), 1.3f, side == 0 ? Paints.Red.Glowing : Paints.Screen);
        }
    }

    private static void Neon(MeshBuilder mesh, int index)
    {
        Outline[] shapes = [Symbols.Crown, Symbols.Star, Symbols.Heart];
        Pigment[] tubes = [Paints.Yellow.Glowing, Paints.NeonBlue, Paints.NeonGreen];
        Canvas(mesh, Paints.Ink);
        mesh.Border(Spot(0, 0, 1), shapes[index].Scaled(1.9f, 1.7f), 0.17f, tubes[index]);
        mesh.Diamond(Spot(-1.25f, 0.6f, 1), 0.3f, 0.45f, Paints.Screen);
        mesh.Diamond(Spot(1.25f, -0.6f, 1), 0.3f, 0.45f, Paints.Screen);
    }
}
