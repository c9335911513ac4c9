/*
 * Adds extension methods to MeshBuilder that append parts of buildings, trees and boats to the
 * mesh in progress; they return nothing and keep no state. House has Storeys draw its walls, then
 * adds a door and one of two roofs, while Parasol builds on Sunshade and SailingBoat on Hull.
 * Positions count in the builder's current frame, and a method that opens a frame of its own
 * closes it on leaving.
 */
namespace quorvel.scenes;

/// <summary>The pieces that the cities' houses and plants are put together from.</summary>
public static class Architecture
{
    private const float Storey = 3;

    /// <summary>Walls with rows of windows, some of them lit, on the two sides that the camera sees.</summary>
    public static void Storeys(
        this MeshBuilder mesh, Vector3 foot, float width, float depth, int count, Pigment wall, Pigment? lit = null)
    {
        mesh.Box(foot, new(width, count * Storey + 0.4f, depth), wall);
        foreach (var (length, reach, yaw) in new[] { (width, depth, 0), (depth, width, -90) })
        {
            using var face = mesh.OnWall(foot, yaw);
            // A column gets at least 2.4 of wall, though a shorter wall still gets one. A wall of
            // 11 gives 4 columns, centred at -4.125, -1.375, 1.375 and 4.125.
            var columns = Math.Max(1, (int)(length / 2.4f));
            for (var i = 0; i < columns * count; i++)
            {
                var (storey, column) = Math.DivRem(i, columns);
                var center = new Vector3(((column + 0.5f) / columns - 0.5f) * length, reach / 2 + 0.04f, storey * Storey + 1.9f);
                // A fixed pattern instead of chance, so a house looks the same each time it is
                // built. Five neighbouring windows on one storey include three lit ones; a single
                // storey of four columns gives the remainders 1, 3, 0 and 2, so only its second
                // window is dark.
                var isLit = (i * 7 + storey + count) % 5 < 3;
                mesh.Tile(center, 1.2f, 1.4f, isLit ? lit ?? Pigment.Glow(0xFFDF8A) : Paints.Glass);
            }
        }
    }

    /// <summary>A house with a door, and a roof that is flat when <paramref name="pitch"/> (its height) is 0.</summary>
    public static void House(
        this MeshBuilder mesh, Vector3 foot, float width, float depth, int storeys,
        Pigment wall, Pigment roof, float pitch = 0)
    {
        // Must equal the height of the box that Storeys draws, or the roof would float or sink:
        // two storeys put it 6.4 above the foot.
        var eaves = foot + Vector3.UnitY * (storeys * Storey + 0.4f);
        mesh.Storeys(foot, width, depth, storeys, wall);
        // Half of the door's depth, 0.125, stands out of the wall. That is further than the 0.04
        // of the window tiles, so the door hides a window in the middle column.
        mesh.Box(foot + Vector3.UnitZ * depth / 2, new(1.5f, 2.6f, 0.25f), Paints.Mahogany);
        if (pitch > 0)
        {
            mesh.Taper(eaves, new(width + 1.2f, pitch, depth + 1.2f), new(width * 0.7f, 0.2f), roof);
            mesh.Box(eaves + new Vector3(width / 4, 0, 1), new(0.9f, pitch + 0.6f, 0.9f), Paints.Steel);
            return;
        }

        mesh.Box(eaves, new(width + 0.5f, 0.45f, depth + 0.5f), roof, 0.12f);
        mesh.Tile(eaves + Vector3.UnitY * 0.47f, width - 0.8f, depth - 0.8f, wall.Shaded(0.8f));
        mesh.Box(eaves + new Vector3(width / 4, 0.45f, -depth / 5), new(1.8f, 0.9f, 1.4f), Paints.Chrome, 0.12f);
        mesh.Cylinder(eaves + new Vector3(-width / 4, 0.45f, depth / 6), 0.5f, 0.6f, Paints.Steel, 6);
    }

    public static void Awning(this MeshBuilder mesh, Vector3 center, float width, Pigment pigment)
    {
        using var frame = mesh.At(center, pitch: 22);
        // Whole stripes only, each widened to fill the width: 5.5 gives five stripes of 1.1, and a
        // width below 1 draws none.
        var stripes = (int)width;
        for (var i = 0; i < stripes; i++)
        {
            var foot = new Vector3(((i + 0.5f) / stripes - 0.5f) * width, 0, 0.8f);
            mesh.Box(foot, new(width / stripes, 0.14f, 1.7f), i % 2 == 0 ? pigment : Paints.White);
        }
    }

    public static void Rocks(this MeshBuilder mesh, Pigment stone)
    {
        mesh.Sphere(new(0, 0.3f, 0), new Vector3(1.4f, 1, 1.1f), stone, 5, 3);
        mesh.Sphere(new(1.4f, 0.15f, 0.8f), new Vector3(0.7f, 0.5f, 0.6f), stone.Shaded(1.12f), 5, 3);
    }

    public static void RoundTree(this MeshBuilder mesh, Pigment leaf)
    {
        mesh.Cylinder(default, 0.3f, 2, Paints.Mahogany, 5);
        mesh.Sphere(new(0, 3.2f, 0), new Vector3(1.9f, 1.7f, 1.9f), leaf, 7);
        mesh.Sphere(new(-0.9f, 2.5f, 1), 1.1f, leaf.Shaded(1.15f), 5, 3);
    }

    public static void PalmTree(this MeshBuilder mesh, Pigment leaf)
    {
        mesh.Beam(default, new(0.25f, 2.6f, 0), 0.5f, Paints.Wood);
        mesh.Beam(new(0.22f, 2.4f, 0), new(1, 5.2f, 0), 0.4f, Paints.Wood.Shaded(0.9f));
        mesh.Fronds(new(1, 5.1f, 0), 2.8f, leaf, 9);
    }

    public static void Parasol(this MeshBuilder mesh, Vector3 foot, Pigment pigment)
    {
        mesh.Sunshade(foot, pigment);
        mesh.Box(foot + new Vector3(-1.2f, 0, 1), new(0.9f, 0.35f, 2.2f), Paints.Cream, 0.08f);
    }

    public static void Sunshade(this MeshBuilder mesh, Vector3 foot, Pigment pigment)
    {
        mesh.Beam(foot, foot + Vector3.UnitY * 2.6f, 0.12f, Paints.White);
        var rim = Outline.Circle(1.7f, 8).At(foot + Vector3.UnitY * 2.4f);
        for (var i = 0; i < rim.Length; i++)
        {
            mesh.Triangle(rim[i], rim[(i + 1) % rim.Length], foot + Vector3.UnitY * 3.1f, i % 2 == 0 ? pigment : Paints.White);
        }
    }

    /// <summary>A hull with its bow towards +z.</summary>
    public static void Hull(this MeshBuilder mesh, float width, float length, Pigment pigment)
    {
        var deck = Outline.Mirrored(new(0, 0.5f), new(0.5f, 0.2f), new(0.45f, -0.48f), new(0, -0.5f)).Scaled(width, length);
        // The deck lies at 0.35 of the width, and whatever stands on it has to use that height:
        // 2.8 for a width of 8.
        mesh.Loft(deck.Scaled(0.7f, 0.85f).At(default), deck.At(Vector3.UnitY * width * 0.35f), pigment);
        mesh.Flat(Vector3.UnitY * width * 0.35f, deck, Paints.Cream);
    }

    public static void SailingBoat(this MeshBuilder mesh, Pigment sail)
    {
        mesh.Hull(3.4f, 10, Paints.White);
        // Starts at 1, just below this hull's deck at 1.19, so that no gap shows at the foot.
        mesh.Beam(new(0, 1, 1), new(0, 11, 1), 0.22f, Paints.Wood);
        using var wall = mesh.OnWall(new(0.1f, 2, 1), -90);
        mesh.Extrude(default, new(new(0.2f, 0), new(0.2f, 8), new(3.6f, 0)), 0.1f, sail);
        mesh.Extrude(default, new(new(-0.2f, 0), new(-0.2f, 8.8f), new(-5, 0)), 0.1f, Paints.White);
    }
}
