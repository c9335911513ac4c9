/*
 * Describes the bar to the decoration system: where it stands, what it blocks, what takes taps and
 * which styles it comes in. The base class turns each style's method into a mesh once, when the
 * variations are first read. The models are drawn with their length along x and their front
 * towards +z, and the place's yaw turns them to face west. Each style calls Counter for the common
 * part and then adds its own back wall, roof or giant cone.
 */
namespace quorvel.scenes;

/// <summary>A bar with its keeper, along the east wall.</summary>
public sealed class BarDecoration : DecorationKind
{
    private const float Length = 4.8f;
    private const float Depth = 2.8f;
    private const float CounterZ = 0.45f;
    private const float CounterHeight = 1.15f;
    private const float BackZ = -1.1f;

    private static readonly Vector3 Spot = new(10, 0, -5);
    /// <summary>
    /// Depth comes before length here because the yaw of -90 lays the model's x along the world's
    /// z. The patch spans x 8.6 to 11.4 and z -7.4 to -2.6.
    /// </summary>
    private static readonly Patch Ground = Patch.Around(Spot, Depth, Length);

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Bar;
    public override (Vector3 Point, float Fov) Focus => (Spot with { Y = 1.5f }, 12);
    public override IEnumerable<Patch> Footprint => [Ground];
    public override IEnumerable<Bounds> TapAreas => [Standing(Ground, 2.8f)];

    protected override Style[] Styles => [new("saloon", Saloon), new("tiki", Tiki), new("iceCream", IceCream)];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => [new(Spot, FacingWest)];

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Rectangle(Length, Depth));

    private static void Counter(MeshBuilder mesh, Pigment body, Pigment slats, Pigment top, Pigment stools, int keeper)
    {
        mesh.Box(new(0, 0, CounterZ), new(Length - 0.3f, CounterHeight, 0.7f), body);
        mesh.Box(new(0, CounterHeight, CounterZ), new(Length, 0.14f, 0.95f), top);
        // The keeper stands at z -0.45, between the counter's back at 0.1 and the saloon's back
        // wall, whose front is at -0.9.
        mesh.Attendant(new(0.4f, 0, -0.45f), 0, stools, keeper);
        for (var i = -1; i <= 1; i++)
        {
            mesh.Lathe(new(i * 1.5f, 0, 1.25f), stools, 5, new(0.1f, 0), new(0.12f, 0.55f), new(0.38f, 0.72f));
        }

        // The body's front is at 0.45 + 0.35 = 0.8, so the slats hang 0.02 before it. The frame
        // sits at half height since tiles are centred on their position, and slats as tall as the
        // body then run from floor to top.
        using var front = mesh.OnWall(new(0, CounterHeight / 2, CounterZ + 0.37f));
        for (var i = -2; i <= 2; i++)
        {
            mesh.Tile(new(i * 0.88f, 0, 0), 0.44f, CounterHeight, slats);
        }
    }

    private static void Saloon(MeshBuilder mesh)
    {
        Counter(mesh, Paints.Mahogany, Paints.Wood, Paints.Gold, Paints.Red, 0);
        mesh.Box(new(0, 0, BackZ), new(Length - 0.3f, 3.3f, 0.4f), Paints.Mahogany);
        mesh.Box(new(0, 3.3f, BackZ), new(Length, 0.2f, 0.6f), Paints.Gold);
        // From here on y points out into the room and z upwards. The wall's front is 0.2 from
        // BackZ, which leaves 0.02 of clearance.
        using var shelves = mesh.OnWall(new(0, 0, BackZ + 0.22f));
        var bottle = new Outline(new(-0.15f, 0), new(-0.15f, 0.4f), new(0, 0.72f), new(0.15f, 0.4f), new(0.15f, 0));
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The shelves begin at 1.45 and 2.37. With panels 0.8 high they end at 2.25 and 3.17,
            // below the gold ledge at 3.3.
            var height = 1.45f + shelf * 0.92f;
            mesh.Tile(new(0, 0, height + 0.4f), Length - 0.7f, 0.8f, Paints.Bulb);
            for (var i = 0; i < 7; i++)
            {
                mesh.Flat(new((i - 3) * 0.55f, 0.02f, height), bottle, Paints.BrightAt(i * 2 + shelf * 3).Glowing);
            }
        }
    }

    private static void Tiki(MeshBuilder mesh)
    {
        Pigment straw = 0xE9C25B;
        Counter(mesh, straw, Paints.Leaf, Paints.Wood, Paints.Teal, 1);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Beam(new(2.1f * side, 0, -0.7f), new(2.1f * side, 3.3f, -0.7f), 0.22f, Paints.Wood);
            mesh.Sphere(new(1.7f * side, CounterHeight + 0.42f, CounterZ), 0.3f, side < 0 ? Paints.Yellow : Paints.Orange, 5, 3);
        }

        mesh.Taper(new(0, 3.1f, -0.7f), new(Length + 0.2f, 0.55f, 1.5f), new(Length - 0.8f, 0.8f), straw.Shaded(0.85f));
        // Starts at 3.6 while the lower tier ends at 3.65, so no slit shows between them.
        mesh.Taper(new(0, 3.6f, -0.7f), new(Length - 0.5f, 0.6f, 1.1f), new(Length - 1.8f, 0.1f), straw);
        // The lower roof's front edge is at -0.7 + 0.75 = 0.05, and the lamps hang just before it.
        using var eaves = mesh.OnWall(new(0, 3.05f, 0.08f));
        for (var i = -3; i <= 3; i++)
        {
            mesh.Diamond(new(i * 0.7f, 0, 0), 0.4f, 0.5f, Paints.BrightAt(i + 3).Glowing);
        }
    }

    private static void IceCream(MeshBuilder mesh)
    {
        Pigment mint = 0x8FF0D0;
        Pigment[] flavours = [Paints.Pink, Paints.Yellow, Paints.Mahogany];
        Counter(mesh, Paints.White, Paints.Pink, mint, Paints.Blue, 2);
        for (var i = 0; i < flavours.Length; i++)
        {
            // The tubs rest on the counter's top, 1.15 + 0.14, at x 0.6, 1.25 and 1.9. A fourth,
            // at 2.55, would lie past the counter's end at 2.4.
            mesh.Lathe(new(0.6f + i * 0.65f, CounterHeight + 0.14f, 0.55f), flavours[i], 5, new(0.3f, 0), new(0.18f, 0.25f));
        }

        using var cone = mesh.At(new(-1.6f, CounterHeight, 0.3f));
        mesh.Lathe(default, Paints.Wood, 6, new(0.1f, 0), new(0.58f, 1.5f));
        // Each ball dips into what is below it: this one reaches down to 1.05, inside the cone
        // that ends at 1.5, and the next down to 1.92, under this one's top at 2.45.
        mesh.Sphere(new(0, 1.75f, 0), 0.7f, Paints.Pink, 6, 3);
        mesh.Sphere(new(0, 2.5f, 0), 0.58f, mint, 6, 3);
        mesh.Sphere(new(0, 3.15f, 0), 0.22f, Paints.Red, 4, 2);
    }
}
