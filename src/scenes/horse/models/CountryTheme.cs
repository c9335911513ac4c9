/*
 * Supplies the colours, light and models of a rural backdrop. Plants, Houses and Skyline hand out
 * drawing actions, not finished meshes, and each action draws around the origin of the frame that
 * the builder is in when it is called. The private methods are the models that those lists share
 * or vary by colour and size, while Landmark draws the windmill straight into the mesh it is
 * given.
 */
namespace quorvel.scenes;

/// <summary>The countryside around the race course: meadows, cottages, hills and windmills.</summary>
public sealed class CountryTheme : CityTheme
{
    public override string Id => "country";

    public override Light Light => Light.Evening;

    public override Pigment Ground => 0x8CC65E;

    public override Pigment Blotch => 0x7DBA54;

    /// <summary>
    /// A repeated entry takes up more of the list: Poplar and Flowers fill four of its nine places.
    /// The list is built anew at each read.
    /// </summary>
    public override IEnumerable<Action<MeshBuilder>> Plants =>
    [
        mesh => mesh.RoundTree(Paints.Leaf), mesh => mesh.RoundTree(0x5CB04A), mesh => mesh.RoundTree(0xF29BC0), Poplar, Poplar,
        Flowers, Flowers, Sheep, mesh => mesh.HayBale(default),
    ];

    public override IEnumerable<Action<MeshBuilder>> Houses =>
    [
        mesh => mesh.House(default, 10, 7, 1, Paints.Cream, 0xC8563C, 3.2f),
        mesh => Crop(mesh, CourseProps.Straw),
        mesh => mesh.House(default, 9, 7, 2, Paints.White, 0x5A6B9C, 3),
        mesh => Crop(mesh, 0xA786E0),
        mesh => mesh.House(default, 11, 8, 1, 0xE8B98A, 0xB58A45, 3.6f),
    ];

    public override IEnumerable<Action<MeshBuilder>> Skyline =>
        [mesh => Hill(mesh, 24, 11, 0x74B556), mesh => Hill(mesh, 18, 13, 0x62A85A)];

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Cream, 8, new(3.2f, 0), new(2.1f, 8.5f));
        mesh.Cylinder(new(0, 2.8f, 0), 3.5f, 0.25f, Paints.Wood);
        mesh.Lathe(new(0, 8.5f, 0), 0xC8563C, 8, new(2.5f, 0), new(1.8f, 1.6f), new(0, 2.6f));
        // The braces close the door's frame before the hub's frame opens; without them the hub
        // would be placed relative to the door.
        using (mesh.OnWall(new(-2.1f, 1.1f, 2.1f), -45))
        {
            mesh.Flat(default, Outline.Rounded(1.4f, 2.3f, 0.4f, 2), Paints.Mahogany);
        }

        using var hub = mesh.OnWall(new(-2.2f, 8.8f, 2.2f), -45);
        mesh.Cylinder(new(0, -1, 0), 0.45f, 1.3f, Paints.Mahogany);
        // The sails stand at 25, 115, 205 and 295 degrees. Each arm is 5.8 long and centred at
        // 2.9, so it starts at the hub, and its cloth lies on one side of it, from 1.4 outwards.
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = mesh.At(default, 25 + sail * 90);
            mesh.Box(new(0, 0, 2.9f), new(0.22f, 0.16f, 5.8f), Paints.Mahogany);
            mesh.Chequer(new(0.1f, 1.4f, 1.6f, 5.8f), 0.05f, 0.75f, Paints.Screen, Paints.Cream);
        }
    }

    private static void Poplar(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.25f, 1.2f, Paints.Mahogany, 5);
        // The leaves start at 0.9 while the trunk reaches 1.2, so the two overlap and no gap
        // shows.
        mesh.Lathe(new(0, 0.9f, 0), 0x2F8A55, 6, new(0.5f, 0), new(1.15f, 1.4f), new(0.9f, 3.4f), new(0, 5.4f));
    }

    private static void Flowers(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 0.4f, 0), new Vector3(1.3f, 0.8f, 1.1f), Paints.Leaf, 6, 3);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 137 degrees keep neighbours apart while the radius grows from 0.2 to 0.85:
            // the bearings are 0, 137, 274, 51, 188 and 325. The height drops by 0.06 a step, so
            // the outer flowers sit lower.
            var spot = Outline.Bearing(i * 137) * (0.2f + i * 0.13f);
            mesh.Diamond(new(spot.X, 1.24f - i * 0.06f, spot.Y), 0.45f, 0.45f, i % 2 == 0 ? Paints.Yellow : Paints.White);
        }
    }

    private static void Sheep(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0, -0.45f), new(0.7f, 0.6f, 0.2f), Paints.Black);
        mesh.Box(new(0, 0, 0.45f), new(0.7f, 0.6f, 0.2f), Paints.Black);
        mesh.Sphere(new(0, 1, 0), new Vector3(0.75f, 0.65f, 1), Paints.White);
        mesh.Sphere(new(0, 0.95f, 1.05f), new Vector3(0.32f, 0.34f, 0.45f), Paints.Black, 5, 3);
    }

    private static void Crop(MeshBuilder mesh, Pigment crop)
    {
        mesh.Tile(new(0, 0.03f, 0), 14, 11, 0xA9794B);
        // Seven rows, from -4.5 to 4.5; the next would be at 6, where the loop has stopped.
        for (var z = -4.5f; z < 5; z += 1.5f)
        {
            mesh.Box(new(0, 0, z), new(13, 0.7f, 1.05f), crop, 0.3f);
        }
    }

    private static void Hill(MeshBuilder mesh, float radius, float height, Pigment grass)
    {
        mesh.Lathe(default, grass, 9, new(radius, 0), new(radius * 0.7f, height * 0.55f), new(radius * 0.3f, height));
        // The first two trees stand at fixed spots on the top, whose radius is 0.3 of the hill's,
        // so a hill with a radius under about 10 would leave the second overhanging. The third
        // scales with the hill. It stands about 0.65 of the radius out, where the slope is higher
        // than half the height, so its trunk starts inside the ground and not in the air.
        Vector3[] trees = [new(-2, height, 1), new(2.5f, height, -1.5f), new(-radius * 0.55f, height * 0.5f, radius * 0.35f)];
        foreach (var spot in trees)
        {
            using var frame = mesh.At(spot);
            mesh.RoundTree(Paints.Leaf);
        }
    }
}
