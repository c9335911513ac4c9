/*
 * Builds a city's intro scene in two parts: Of makes a template with the light and the swaying
 * model, and AddCamera adds the eye and the backdrop that belong with it. Model draws the whole
 * diorama into one mesh, with the chip first and the casino last, and Stand places each of the
 * theme's props in a temporary frame. The chip's top is at height 0, and the heights of the thin
 * layers above it decide which one is seen.
 */
namespace quorvel.scenes;

/// <summary>A city in small, on a giant chip: its emblem, houses and plants around the casino's gate.</summary>
public static class CityDiorama
{
    private const float Radius = 22;
    private const float Distance = 150;
    private const float Pitch = 27;

    private static readonly Vector3 Focus = new(0, -0.5f, 0);

    private static readonly Mesh Rays = MeshBuilder.Make(
        mesh =>
        {
            using var upright = mesh.OnWall(default, 180);
            mesh.Ring(default, 0, 400, 24, Pigment.Glow(0x4A2C9C), Pigment.Glow(0x5634B0));
        },
        standsOnFloor: false);

    public static Template<Component> Of(CityTheme theme)
    {
        // Built when the template first sets up a root, then reused by later roots of the same
        // template. The many themes thus cost nothing until shown.
        var model = new Lazy<Mesh>(() => MeshBuilder.Make(mesh => Model(mesh, theme), standsOnFloor: false));
        return new($"city.{theme.Id}.intro", root =>
        {
            root.Add(Lighting.Of(theme.Light));
            var chip = root.Show("model", model.Value);
            // Swings between -50 and -14 degrees, one full swing taking about 14 seconds.
            return new Sway(seconds => chip.LocalRotation = Maths.Yaw(-32 + 18 * MathF.Sin(0.45f * seconds)));
        });
    }

    /// <summary>A camera that keeps a diorama at the origin in view at any window shape, before turning rays.</summary>
    public static void AddCamera(SceneObject scene)
    {
        var eye = scene.Child("camera", Focus + CameraPositionInfo.OrbitOffset(Pitch, 135, Distance));
        eye.LookAt(Focus);
        var camera = eye.Add(new Camera { Near = 5, Background = Theme.Ink });
        // A child of the eye, so the rays stay straight ahead of it. At 300 they lie twice as far
        // off as the diorama and cannot cut through it.
        var rays = eye.Show("rays", Rays, new Vector3(0, 0, 2 * Distance));
        eye.Add(new Sway(seconds =>
        {
            rays.LocalRotation = Maths.Euler(0, 0, 4 * seconds);
            // Worked out again on each update, so a resized window is followed. At 16:9 the second
            // term is about 10 and 22 holds; a window twice as high as wide gets 37, which keeps
            // the chip's sides in view.
            camera.FieldOfView = Math.Max(22, 18.5f * Display.Height / Display.Width);
        }));
    }

    private static void Model(MeshBuilder mesh, CityTheme theme)
    {
        Chip(mesh, theme);
        Stand(mesh, theme.Skyline.First(), new(0, 0, -12), scale: 0.42f);
        Stand(mesh, theme.Landmark, new(-11.5f, 0, -6), scale: 0.85f);
        Vector3[] plots = [new(12, 0, -5.5f), new(13, 0, 5.5f), new(-13, 0, 5.5f)];
        // Zip stops at the shorter list, so a theme's houses after the third are left out here.
        foreach (var (house, foot) in theme.Houses.Zip(plots))
        {
            Stand(mesh, house, foot, scale: 0.62f);
        }

        var plants = theme.Plants.ToList();
        foreach (var (index, bearing) in new[] { -28, 30, 48, -50, 92, -95, 140, -150 }.Index())
        {
            var spot = Outline.Bearing(bearing) * (Radius - 4.5f);
            // Plants repeat in order when there are fewer than eight; the list must not be empty,
            // or the remainder fails.
            Stand(mesh, plants[index % plants.Count], new(spot.X, 0, spot.Y), scale: 0.85f);
        }

        Casino(mesh);
    }

    private static void Chip(MeshBuilder mesh, CityTheme theme)
    {
        const int Sides = 36;
        var rim = Outline.Circle(Radius, Sides);
        var (top, bottom) = (rim.At(default), rim.At(new(0, -3.5f, 0)));
        mesh.Loft(bottom, top, Paints.Red);
        mesh.Flat(default, rim, Paints.Red);
        for (var i = 0; i < 12; i++)
        {
            using var turned = mesh.At(default, i * 30);
            // Reaches from 19.85 to 22.15 outwards and up to 0.08, so it stands slightly proud of
            // the red rim and top instead of coinciding with them. The frame closes after each
            // pass; otherwise the turns would add up.
            mesh.Block(new(0, -1.72f, Radius - 1), new(4, 3.6f, 2.3f), Paints.Cream);
        }

        mesh.Cylinder(default, Radius - 2, 0.12f, Paints.Gold, Sides);
        // Lies above the gold plate's top at 0.12 and is 0.5 smaller in radius, which leaves a
        // gold ring around the ground.
        mesh.Disc(new(0, 0.16f, 0), Radius - 2.5f, theme.Ground, Sides);
    }

    private static void Casino(MeshBuilder mesh)
    {
        using var onGround = mesh.At(new(0, 0.2f, 0));
        mesh.Cover(new Patch(-2.2f, 6, 2.2f, Radius - 2.7f), 0.02f, Paints.Gold);
        mesh.Cover(new Patch(-1.9f, 6, 1.9f, Radius - 2.9f), 0.08f, Paints.Red);
        Palace(mesh);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Rope(new(2.7f * side, 0, 9), new(2.7f * side, 0, 17), 3, Paints.Gold);
        }

        using var sign = mesh.OnWall(new(0, 7.2f, 7.4f));
        mesh.Marquee(11, 3.6f, Paints.Red, Paints.Ink);
        mesh.Lettering(new(0, 0.38f, 0), "CASINO", 1.75f, Paints.NeonPink, 0.26f);
        mesh.CardFan(new(0, -0.7f, 2.9f), 2.7f, 4);
    }

    private static void Palace(MeshBuilder mesh)
    {
        mesh.SoftBox(new(0, 0, 3), new(13.5f, 0.6f, 10), Paints.Cream, 0.2f);
        mesh.Box(new(0, 0, 2), new(11.5f, 5, 7), Paints.Purple);
        mesh.SoftBox(new(0, 4.7f, 2.8f), new(13, 0.8f, 9.4f), Paints.Gold, 0.25f);
        Vector2[] dome = [new(3.4f, 0), new(3.4f, 2), new(2.8f, 4), new(1.5f, 5.3f), new(0.2f, 5.8f)];
        mesh.Lathe(new(0, 5.5f, 1.5f), Paints.Pink, 12, dome);
        mesh.Block(new(0, 2.3f, 5.5f), new(3.2f, 3.4f, 0.2f), Paints.Bulb);
        foreach (var x in new[] { -5.5f, -2.6f, 2.6f, 5.5f })
        {
            // Fills the space exactly between the plinth's top at 0.6 and the cornice at 4.7;
            // change one and the others must follow.
            mesh.Cylinder(new(x, 0.6f, 6.7f), 0.5f, 4.1f, Paints.Cream);
        }

        foreach (var side in new[] { -1, 1 })
        {
            mesh.Block(new(4 * side, 2.7f, 5.5f), new(1.3f, 2.2f, 0.2f), Paints.NeonBlue);
            mesh.Block(new(5.75f * side, 2.7f, 2), new(0.2f, 2.2f, 4.5f), Paints.NeonBlue);
        }
    }

    private static void Stand(MeshBuilder mesh, Action<MeshBuilder> prop, Vector3 foot, float scale)
    {
        // Replaces the given height with 0.2, just above the ground disc at 0.16.
        using var placed = mesh.At(foot.WithY(0.2f), scale: scale);
        prop(mesh);
    }
}
