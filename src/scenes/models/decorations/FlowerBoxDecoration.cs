/*
 * Describes three planters that share one model and differ only in position. Boxed draws the box
 * and its soil, then raises the frame to the soil's height before it calls the plant method, so
 * plants start at y = 0. Boxes are modelled along x, and the yaw of their places lays them along
 * the wall. The base's empty footprint is kept, so they block no path.
 */
namespace quorvel.scenes;

/// <summary>Planters on top of the low west wall, across the room from the bar.</summary>
public sealed class FlowerBoxDecoration : DecorationKind
{
    private const float Length = 3.2f;
    private const float Soil = 0.45f;

    /// <summary>
    /// Four apart and 3.2 long, which leaves gaps of 0.8.
    /// </summary>
    private static readonly Vector3[] Spots = [new(-11.75f, 1, -7.3f), new(-11.75f, 1, -3.3f), new(-11.75f, 1, 0.7f)];

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.PlantsBar;
    public override (Vector3 Point, float Fov) Focus => (Spots[1], 14);

    /// <summary>
    /// These boxes are in the hall's frame and not turned with the model, so the length goes on z.
    /// They span heights 1 to 2.2.
    /// </summary>
    public override IEnumerable<Bounds> TapAreas =>
        Spots.Select(spot => Bounds.Around(spot + Vector3.UnitY * 0.6f, new(0.9f, 1.2f, Length)));

    protected override Style[] Styles =>
    [
        Boxed("tulips", Paints.White, Tulips), Boxed("sunflowers", Paints.Wood, Sunflowers), Boxed("topiary", Paints.Gold, Topiary),
    ];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => Spots.Select(spot => new Place(spot, FacingWest));

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Rectangle(Length, 0.9f));

    private static Style Boxed(string name, Pigment box, Action<MeshBuilder> plants) => new(name, mesh =>
    {
        mesh.Taper(default, new(Length - 0.3f, Soil, 0.6f), new(Length, 0.9f), box);
        using var bed = mesh.At(Vector3.UnitY * Soil);
        mesh.Tile(new(0, 0.02f, 0), Length - 0.2f, 0.7f, Paints.Leaf.Shaded(0.7f));
        plants(mesh);
    });

    private static void Tulips(MeshBuilder mesh)
    {
        Pigment[] colours = [Paints.Red, Paints.Yellow, Paints.Pink];
        for (var i = 0; i < 5; i++)
        {
            // Even stems stand at z -0.15 and odd ones at 0.15, a zigzag from x -1.2 to 1.2.
            var foot = new Vector3((i - 2) * 0.6f, 0, i % 2 * 0.3f - 0.15f);
            mesh.Cone(foot, 0.22f, 0.7f, Paints.Green, 3);
            // The blossom starts as a point at 0.5, inside the stem that ends at 0.7, so the two
            // join. Five tulips over three colours repeat red and yellow.
            mesh.Lathe(foot, colours[i % colours.Length], 4, new(0, 0.5f), new(0.34f, 0.7f), new(0.26f, 1.05f));
        }
    }

    private static void Sunflowers(MeshBuilder mesh)
    {
        for (var i = -1; i <= 1; i++)
        {
            var (foot, height) = (Vector3.UnitX * i * 1.05f, i == 0 ? 1.4f : 1);
            mesh.Cone(foot, 0.24f, height, Paints.Green, 3);
            // Moves the origin to the stem's top and turns it, so that the flat star and disc need
            // no angles of their own. It ends with each pass, and the next foot is again measured
            // from the bed.
            using var head = mesh.At(foot + new Vector3(0, height, 0.1f), 20, 50);
            mesh.Flat(default, Outline.Star(0.62f, 0.38f, 8), Paints.Yellow.Glowing);
            mesh.Disc(new(0, 0.03f, 0), 0.27f, Paints.Mahogany, 6);
        }
    }

    private static void Topiary(MeshBuilder mesh)
    {
        mesh.Cone(default, 0.5f, 1.7f, Paints.Leaf, 6);
        // The balls reach 0.07 below the soil, so they look rooted, and out to x 1.57, within the
        // box's half length of 1.6.
        mesh.Sphere(new(-1.05f, 0.45f, 0), 0.52f, Paints.Lawn, 6, 3);
        mesh.Sphere(new(1.05f, 0.45f, 0), 0.52f, Paints.Lawn, 6, 3);
    }
}
