/*
 * Makes the two meshes of a treasure chest, body and lid, from three pigments, and keeps a small
 * and a big variant as shared instances. The body stands on y = 0 around the origin. The lid has
 * its origin on the hinge line instead, so it has to be placed at Hinge, and turning it there
 * opens it. Both meshes are made when an instance is constructed and reused afterwards.
 */
namespace quorvel.scenes;

/// <summary>A chest that faces +z, with a lid that turns about <see cref="Hinge"/> and shards glowing inside.</summary>
public sealed class ChestModel(Pigment planks, Pigment bands, Pigment jewel)
{
    private const float Width = 3.4f;
    private const float Depth = 2.2f;
    private const float Height = 1.5f;

    public static ChestModel Small { get; } = new(0xB9773E, Paints.Chrome, Paints.Blue);
    public static ChestModel Big { get; } = new(Paints.Purple, Paints.Gold, Paints.Red);

    /// <summary>
    /// The upper back edge of the body, at (0, 1.5, -1.1).
    /// </summary>
    public static Vector3 Hinge => new(0, Height, -Depth / 2);

    public Mesh Body { get; } = MeshBuilder.Make(mesh => BuildBody(mesh, planks, bands), standsOnFloor: false);
    public Mesh Lid { get; } = MeshBuilder.Make(mesh => BuildLid(mesh, planks, bands, jewel), standsOnFloor: false);

    private static void BuildBody(MeshBuilder mesh, Pigment planks, Pigment bands)
    {
        for (var i = 0; i < 3; i++)
        {
            mesh.Box(new(0, i * Height / 3, 0), new(Width, Height / 3, Depth), planks.Shaded(i == 1 ? 0.88f : 1), 0.04f);
        }

        mesh.Box(default, new(Width + 0.2f, 0.22f, Depth + 0.2f), bands, 0.05f);
        mesh.Box(new(0, Height - 0.2f, 0), new(Width + 0.16f, 0.2f, Depth + 0.16f), bands);
        mesh.Box(new(-1.1f, 0, 0), new(0.4f, Height - 0.1f, Depth + 0.12f), bands);
        mesh.Box(new(1.1f, 0, 0), new(0.4f, Height - 0.1f, Depth + 0.12f), bands);
        // Raised by 0.01 because the planks and the upper band end exactly at Height, and surfaces
        // in one plane would flicker.
        mesh.Tile(new(0, Height + 0.01f, 0), Width - 0.3f, Depth - 0.3f, Paints.Bulb);
        for (var i = 0; i < 10; i++)
        {
            // Two rows of five: i % 5 gives the column and the integer division i / 5 the row,
            // with odd shards 0.2 further forward. Shard 7 lands at x 0 and z 0.4 + 0.2 = 0.6.
            var spot = new Vector3((i % 5 - 2) * 0.58f, Height + 0.08f, (i / 5 - 0.5f) * 0.8f + i % 2 * 0.2f);
            mesh.Sphere(spot, new Vector3(0.3f, 0.32f + i % 3 * 0.08f, 0.3f), Paints.BrightAt(i), 4, 2);
        }

        using var front = mesh.OnWall(new(0, Height - 0.5f, Depth / 2));
        mesh.Extrude(default, Outline.Rounded(0.8f, 0.85f, 0.2f), 0.16f, bands, 0.04f);
        mesh.Disc(new(0, 0.18f, 0.06f), 0.14f, Paints.Ink);
        mesh.Tile(new(0, 0.18f, -0.12f), 0.12f, 0.3f, Paints.Ink);
    }

    private static void BuildLid(MeshBuilder mesh, Pigment planks, Pigment bands, Pigment jewel)
    {
        // Moves forward by the same half depth by which Hinge lies back, so the closed lid sits
        // centred on the body.
        using var frame = mesh.At(new(0, 0, Depth / 2));
        Vault(mesh, 0, Width, Depth / 2, planks);
        // These bands continue the body's straps, at the same x and width, and their radius is
        // 0.07 larger so that they stand out from the planks.
        Vault(mesh, -1.1f, 0.4f, Depth / 2 + 0.07f, bands);
        Vault(mesh, 1.1f, 0.4f, Depth / 2 + 0.07f, bands);
        mesh.Block(new(0, 0.1f, 0), new(Width + 0.16f, 0.2f, Depth + 0.16f), bands);
        mesh.Block(default, new(Width - 0.3f, 0.04f, Depth - 0.3f), Paints.Wine);
        mesh.Sphere(new(0, 0.62f, 0.86f), new Vector3(0.36f, 0.36f, 0.26f), jewel, 6, 3);
    }

    // Half a barrel along x, in two halves so that both ends are closed.
    private static void Vault(MeshBuilder mesh, float x, float length, float radius, Pigment pigment)
    {
        // Each pass extrudes half the length outwards from x, one towards either side. A vault of
        // 3.4 therefore reaches 1.7 each way.
        foreach (var yaw in new[] { -90, 90 })
        {
            using var end = mesh.OnWall(new(x, 0.02f, 0), yaw);
            mesh.Extrude(default, Outline.Arc(radius, -90, 90, 6), length / 2, pigment);
        }
    }
}
