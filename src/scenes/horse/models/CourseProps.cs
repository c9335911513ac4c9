namespace quorvel.scenes;

/// <summary>The small things that a race course is dressed with.</summary>
public static class CourseProps
{
    public static readonly Pigment Racing = 0x1E7A4C;
    public static readonly Pigment Sand = 0xEBCB94;
    public static readonly Pigment Straw = 0xF2C74F;

    /// <summary>A white rail along the points, with a post at least every three units.</summary>
    public static void Rail(this MeshBuilder mesh, IReadOnlyList<Vector3> points, int bars = 1)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var spans = (int)MathF.Ceiling(Vector3.Distance(from, to) / 3);
            for (var i = 0; i < spans; i++)
            {
                Post(mesh, Vector3.Lerp(from, to, (float)i / spans));
            }

            for (var bar = 0; bar < bars; bar++)
            {
                var height = Vector3.UnitY * (1.05f - 0.5f * bar);
                mesh.Beam(from + height, to + height, 0.2f, Paints.White);
            }
        }

        Post(mesh, points[^1]);
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, float sag = 0.6f)
    {
        var count = (int)(Vector3.Distance(from, to) / 0.8f);
        Vector3 At(float pennant) =>
            Vector3.Lerp(from, to, pennant / count) - Vector3.UnitY * sag * MathF.Sin(MathF.PI * pennant / count);

        for (var i = 0; i < count; i++)
        {
            var (left, right, tip) = (At(i), At(i + 1), At(i + 0.5f) - Vector3.UnitY * 0.85f);
            mesh.Triangle(left, right, tip, Paints.BrightAt(i).Glowing);
            mesh.Triangle(right, left, tip, Paints.BrightAt(i).Glowing);
        }
    }

    /// <summary>The yaw turns the flag, which has one side only, towards the camera.</summary>
    public static void FlagPole(this MeshBuilder mesh, Vector3 foot, float height, Pigment flag, float yaw = -45)
    {
        var top = foot + Vector3.UnitY * height;
        mesh.Beam(foot, top, 0.18f, Paints.White);
        mesh.Sphere(top, 0.22f, Paints.Gold, 4, 2);
        using var wall = mesh.OnWall(top, yaw);
        mesh.Triangle(new(0, 0, -1.3f), new(0, 0, -0.2f), new(2, 0, -0.8f), flag.Glowing);
    }

    /// <summary>Lies flat, open towards +z; on a wall it holds the luck in.</summary>
    public static void Horseshoe(this MeshBuilder mesh, Vector3 center, float size, Pigment pigment) =>
        mesh.Horseshoe(center, radius: size / 2, thickness: size * 0.06f, pigment);

    public static void HayBale(this MeshBuilder mesh, Vector3 foot, float yaw = 0)
    {
        using var frame = mesh.At(foot, yaw);
        mesh.Box(default, new(1.8f, 0.9f, 1.1f), Straw, 0.12f);
        mesh.Box(new(-0.45f, 0, 0), new(0.1f, 0.92f, 1.14f), Paints.Wood);
        mesh.Box(new(0.45f, 0, 0), new(0.1f, 0.92f, 1.14f), Paints.Wood);
    }

    /// <summary>A green board in a frame of bulbs, standing in a sign's frame; text goes at z = 0.36.</summary>
    public static void Signboard(this MeshBuilder mesh, Matrix4x4 sign, Vector2 size)
    {
        using var board = mesh.Within(sign);
        using var wall = mesh.OnWall(default);
        mesh.Marquee(size.X, size.Y, Paints.Cream, Racing.Shaded(0.55f));
    }

    /// <summary>Writes a text on a <see cref="Signboard"/>.</summary>
    public static void Caption(this SceneObject parent, Matrix4x4 sign, Vector2 size, string key) => parent
        .Inscribe(sign, new(0, 0, 0.36f), new WorldLabel { FontSize = size.Y * 0.5f, MaxWidth = size.X - 1.4f })
        .Object.Add(new LocalizableText { Text = new(key) });

    private static void Post(MeshBuilder mesh, Vector3 foot) => mesh.Beam(foot, foot + Vector3.UnitY * 1.1f, 0.18f, Paints.White);
}
