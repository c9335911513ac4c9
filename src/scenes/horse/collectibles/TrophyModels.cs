/*
 * Models the trophies from simple solids. Each property calls Trophy with a plinth colour and one
 * of the Build methods; Trophy makes the plinth, moves the origin to its top and lets the Build
 * method add the figure there. The result is a template whose instances share one mesh. The frames
 * opened with At and OnWall nest and last until they are disposed, so a shape's place depends on
 * the scopes open around it. Inside OnWall, x runs across, y comes out towards the viewer and z
 * points up.
 */
namespace quorvel.scenes;

/// <summary>The nine collectibles. Each faces +z and stands on a plinth, about <see cref="Height"/> high in all.</summary>
public static class TrophyModels
{
    /// <summary>
    /// Sizes the preview in CollectibleCards, so a noticeably taller figure would be cut off there.
    /// Above the plinth, 3.4 units remain for the figure.
    /// </summary>
    public const float Height = 4.2f;

    private const float PlinthHeight = 0.8f;

    /// <summary>
    /// Has to stay above the trophies: static initialisers run in textual order, and the Build
    /// methods that read it are handed to MeshBuilder.Make while the properties are being set.
    /// </summary>
    private static readonly Pigment Brass = Paints.Gold.Shaded(0.82f);

    [Asset("trophy.stopwatch")] public static Template<MeshRenderer> Stopwatch { get; } = Trophy(Paints.Blue, BuildStopwatch);
    [Asset("trophy.roadster")] public static Template<MeshRenderer> Roadster { get; } = Trophy(Paints.Navy, BuildRoadster);
    [Asset("trophy.horseshoe")] public static Template<MeshRenderer> Horseshoe { get; } = Trophy(Paints.Leaf, BuildHorseshoe);
    [Asset("trophy.boot")] public static Template<MeshRenderer> Boot { get; } = Trophy(Paints.Teal, BuildBoot);
    [Asset("trophy.pail")] public static Template<MeshRenderer> Pail { get; } = Trophy(Paints.Wine, BuildPail);
    [Asset("trophy.bugle")] public static Template<MeshRenderer> Bugle { get; } = Trophy(Paints.Purple, BuildBugle);
    [Asset("trophy.hat")] public static Template<MeshRenderer> Hat { get; } = Trophy(Paints.Red, BuildHat);
    [Asset("trophy.carrot")] public static Template<MeshRenderer> Carrot { get; } = Trophy(Paints.Mahogany, BuildCarrot);
    [Asset("trophy.lantern")] public static Template<MeshRenderer> Lantern { get; } = Trophy(Paints.Glass, BuildLantern);

    private static Template<MeshRenderer> Trophy(Pigment plinth, Action<MeshBuilder> figure)
    {
        // Made once per trophy, outside the template's builder, so further instances add no
        // geometry.
        var model = MeshBuilder.Make(mesh =>
        {
            mesh.SoftBox(default, new(2.7f, 0.22f, 2.2f), Paints.Gold, 0.08f);
            mesh.SoftBox(new(0, 0.22f, 0), new(2.35f, PlinthHeight - 0.22f, 1.85f), plinth, 0.1f);
            // The plinth's front face lies at z = 0.925, so the plate, centred at 0.93, stands out
            // a little.
            mesh.Block(new(0, 0.46f, 0.93f), new(1.1f, 0.26f, 0.06f), Paints.Gold);
            // Stays open until the end of the lambda, so a Build method can treat y = 0 as the
            // plinth's top.
            using var top = mesh.At(new(0, PlinthHeight, 0));
            figure(mesh);
        }, standsOnFloor: false);
        return new("trophy", root =>
        {
            root.Layer = Layers.Ui;
            return new MeshRenderer { Mesh = model };
        });
    }

    private static void BuildStopwatch(MeshBuilder mesh)
    {
        mesh.Lathe(default, Brass, 8, new(0.6f, 0), new(0.25f, 0.35f));
        using var wall = mesh.OnWall(new(0, 1.45f, 0));
        mesh.Lathe(default, Paints.Gold, 16, new(0, -0.35f), new(1.1f, -0.3f), new(1.25f, 0), new(1.1f, 0.3f));
        // From here on the layers of the dial rise in steps of 0.02, from the face at 0.32 to the
        // hub at 0.4. At equal heights they would flicker through one another.
        mesh.Disc(new(0, 0.32f, 0), 0.98f, Paints.Screen, 16);
        // The centre point added before the arc turns it into a slice of 60 degrees. The hand
        // below leans by the same angle: it runs 0.76 across and 0.44 up.
        mesh.Flat(new(0, 0.34f, 0), new([Vector2.Zero, .. Outline.Arc(0.9f, 0, 60, 3).Points]), Pigment.Glow(0xFFC9C9));
        for (var hour = 0; hour < 12; hour++)
        {
            using var dial = mesh.At(new(0, 0.36f, 0), hour * 30);
            // Hours 0, 3, 6 and 9 get marks of double width.
            mesh.Tile(new(0, 0, 0.8f), hour % 3 == 0 ? 0.12f : 0.06f, 0.2f, Paints.Ink);
        }

        mesh.Line(0.11f, Paints.Red.Glowing, new(-0.14f, 0.38f, -0.08f), new(0.62f, 0.38f, 0.36f));
        mesh.Disc(new(0, 0.4f, 0), 0.12f, Paints.Ink);
        // The first entry is the large red winding knob on top; the others are smaller chrome
        // buttons, 42 degrees to either side.
        foreach (var (angle, size) in new[] { (0, 0.6f), (42, 0.34f), (-42, 0.34f) })
        {
            using var crown = mesh.At(default, angle);
            mesh.Block(new(0, 0, 1.35f), new(0.18f, 0.18f, 0.3f), Brass);
            mesh.Block(new(0, 0, 1.56f), new(size, size * 0.7f, 0.24f), angle == 0 ? Paints.Red : Paints.Chrome);
        }
    }

    private static void BuildRoadster(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Gold, 8, new(0.6f, 0), new(0.2f, 0.3f), new(0.2f, 0.9f));
        // The car is modelled level with its nose towards +z. This frame turns it by 52 degrees
        // and tips it, so the parts below need no angles of their own.
        using var frame = mesh.At(new(0, 0.85f, 0), 52, -14);
        mesh.SoftBox(new(0, 0.15f, -0.55f), new(1.4f, 0.75f, 2), Paints.Red, 0.2f);
        mesh.SoftBox(new(0, 0.15f, 0.9f), new(1.05f, 0.7f, 1.4f), Paints.Red, 0.18f);
        mesh.Tile(new(0, 0.87f, 0.9f), 0.26f, 1, Paints.White);
        mesh.Block(new(0, 0.48f, 1.6f), new(0.6f, 0.55f, 0.1f), Paints.Chrome);
        mesh.Block(new(0, 1.1f, 0.22f), new(1.15f, 0.5f, 0.08f), Paints.Water);
        mesh.Tile(new(0, 0.92f, -0.3f), 1, 0.8f, Paints.Mahogany);
        mesh.SoftBox(new(0, 0.85f, -0.8f), new(1.05f, 0.45f, 0.32f), Paints.Cream, 0.08f);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Sphere(new(0.52f * side, 0.75f, 1.5f), 0.2f, Paints.Bulb);
            foreach (var axle in new[] { -0.9f, 1 })
            {
                // Turning the wall by 90 degrees to the wheel's side points its y axis outwards,
                // so the lathe's axis becomes the axle and the hub cap faces away from the car on
                // both sides.
                using var hub = mesh.OnWall(new(0.55f * side, 0.2f, axle), 90 * side);
                mesh.Lathe(default, Paints.Black, 10, new(0, 0), new(0.48f, 0), new(0.48f, 0.26f), new(0.38f, 0.32f));
                mesh.Cylinder(default, 0.25f, 0.37f, Paints.Gold);
            }
        }
    }

    private static void BuildHorseshoe(MeshBuilder mesh)
    {
        mesh.Lathe(default, Brass, 8, new(0.6f, 0), new(0.3f, 0.3f));
        using var wall = mesh.OnWall(new(0, 1.65f, -0.2f));
        mesh.Horseshoe(default, 1.4f, 0.42f, Paints.Gold);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // Four hearts at 45, 135, 225 and 315 degrees, each moved 0.33 outwards, meet at their
            // tips and form a clover.
            using var clover = mesh.At(new(0, 0.2f, 0.15f), 45 + 90 * leaf);
            mesh.Extrude(new(0, 0, 0.33f), Symbols.Heart.Scaled(0.62f, 0.62f), 0.14f, Paints.Green);
        }

        mesh.Beam(new(0, 0.2f, 0.15f), new(0.1f, 0.2f, -0.9f), 0.09f, Paints.Leaf);
    }

    private static void BuildBoot(MeshBuilder mesh)
    {
        // The boot is drawn in side view and extruded 0.85 towards the viewer, so starting at z =
        // -0.4 roughly centres it on the plinth.
        using var wall = mesh.OnWall(new(0.15f, 0, -0.4f));
        Outline leg = new(
            new(-0.6f, 0.35f), new(-0.5f, 1.1f), new(-0.68f, 2.4f), new(0.42f, 2.4f), new(0.3f, 1.1f),
            new(1.1f, 0.75f), new(1.3f, 0.45f), new(1.25f, 0.2f), new(0.2f, 0.2f));
        mesh.Extrude(default, leg, 0.85f, 0xA9562F, 0.14f);
        mesh.Box(new(-0.3f, 0, 0.19f), new(0.62f, 0.85f, 0.38f), Paints.Black);
        mesh.Box(new(0.75f, 0, 0.1f), new(1.1f, 0.85f, 0.2f), Paints.Black);
        mesh.Box(new(-0.13f, -0.04f, 2.55f), new(1.25f, 0.95f, 0.55f), Paints.Gold, 0.08f);
        mesh.Box(new(-0.1f, -0.02f, 1.05f), new(0.95f, 0.9f, 0.16f), Paints.Gold);
        for (var feather = 0; feather < 4; feather++)
        {
            // Later feathers turn further, from -32 to -98 degrees, and shrink from 1.7 to 1.1.
            // Each lies 0.03 behind the one before, and the last, at 0.86, is still clear of the
            // leather at 0.85.
            using var wing = mesh.At(new(-0.2f, 0.95f - feather * 0.03f, 1.2f), -32 - feather * 22, scale: 1.7f - feather * 0.2f);
            var vane = Outline.Mirrored(new(0, 1), new(0.15f, 0.8f), new(0.13f, 0.3f), new(0, 0));
            mesh.Extrude(default, vane, 0.06f, Paints.White.Shaded(1 - feather % 2 * 0.1f));
        }
    }

    private static void BuildPail(MeshBuilder mesh)
    {
        // The profile climbs the outside, crosses the rim and goes a little way down the inside,
        // which gives the pail a visible wall thickness.
        mesh.Lathe(default, Paints.Chrome, 12, new(0.75f, 0), new(1.15f, 1.7f), new(1.02f, 1.7f), new(1, 1.5f));
        mesh.Lathe(default, Paints.Gold, 12, new(0.86f, 0.3f), new(0.91f, 0.5f));
        mesh.Lathe(default, Paints.Gold, 12, new(1.09f, 1.25f), new(1.14f, 1.45f));
        // The inner wall is about 1.01 from the axis at this height, so a radius of 1.03 closes
        // the gap around the water without showing outside.
        mesh.Disc(new(0, 1.56f, 0), 1.03f, Paints.Water, 12);
        // A half circle raised to the rim. It leans back in proportion to its height, by about
        // 0.35 at the top.
        var handle = Outline.Arc(1.18f, -90, 90, 6).Points
            .Select(point => new Vector3(point.X, 1.65f + point.Y, -point.Y * 0.3f));
        // Pairing the points with their successors gives an open chain, with no beam from the last
        // point to the first.
        foreach (var (from, to) in handle.Zip(handle.Skip(1)))
        {
            mesh.Beam(from, to, 0.13f, Paints.Gold);
        }

        (Vector3, Pigment)[] apples = [(new(-0.4f, 1.8f, 0.25f), Paints.Red), (new(0.45f, 1.75f, -0.1f), Paints.Lawn)];
        foreach (var (spot, skin) in apples)
        {
            mesh.Sphere(spot, 0.46f, skin, 8, 5);
            mesh.Beam(spot, spot + new Vector3(0.08f, 0.66f, 0), 0.07f, Paints.Mahogany);
            mesh.Sphere(spot + new Vector3(0.24f, 0.56f, 0), new Vector3(0.2f, 0.06f, 0.1f), Paints.Leaf, 4, 2);
        }
    }

    private static void BuildBugle(MeshBuilder mesh)
    {
        mesh.Lathe(default, Brass, 8, new(0.55f, 0), new(0.12f, 0.3f), new(0.12f, 1.6f));
        // This scope is closed before the horn begins; otherwise the horn's frame would be
        // relative to the banner's wall.
        using (mesh.OnWall(new(-0.35f, 0.55f, 0.2f)))
        {
            var banner = Outline.Mirrored(new(0, 1.11f), new(0.55f, 1.1f), new(0.55f, -0.25f), new(0, 0.1f));
            mesh.Extrude(default, banner, 0.06f, Paints.Red);
            mesh.Symbol(new(0, 0.09f, 0.6f), Symbols.Star, 0.6f, Paints.Yellow);
        }

        using var horn = mesh.At(new(0, 2.15f, 0), -28, 0, 72);
        Vector2[] tube = [new(0, -1.7f), new(0.22f, -1.7f), new(0.1f, -1.45f), new(0.14f, 0.4f), new(0.3f, 1), new(0.85f, 1.55f)];
        mesh.Lathe(default, Paints.Gold, 12, tube);
        // A darker disc just beyond the bell's edge at 1.55, so the opening looks hollow.
        mesh.Disc(new(0, 1.57f, 0), 0.62f, Brass.Shaded(0.7f), 12);
        var coil = Outline.Rounded(0.55f, 1.6f, 0.26f, 2).Points
            .Select(point => new Vector3(point.X - 0.32f, point.Y - 0.3f, 0)).ToList();
        for (var i = 0; i < coil.Count; i++)
        {
            // The remainder joins the last point to the first, since the coil, unlike the pail's
            // handle, is a closed loop.
            mesh.Beam(coil[i], coil[(i + 1) % coil.Count], 0.18f, Paints.Gold);
        }
    }

    private static void BuildHat(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Gold, 8, new(0.55f, 0), new(0.18f, 0.25f), new(0.18f, 0.8f));
        using var frame = mesh.At(new(0, 0.65f, 0), 0, -8, 8);
        Pigment felt = 0x8A8FA8;
        mesh.Lathe(default, felt, 14, new(0, 0), new(1.45f, 0.05f), new(1.45f, 0.2f), new(0.85f, 0.2f), new(1.02f, 2.1f));
        mesh.Lathe(default, Paints.Purple, 14, new(0.9f, 0.2f), new(0.95f, 0.7f));
        for (var i = 0; i < 3; i++)
        {
            // Three nested frames place a card: the first goes round the hat, the second stands
            // the card upright at the crown, the third fans it out by 18, 0 or -18 degrees. Each
            // card is 0.02 further out than the last, so they overlap cleanly.
            using var around = mesh.At(default, -38 + i * 26);
            using var wall = mesh.OnWall(new(0, 0.6f, 1 + i * 0.02f));
            using var tilt = mesh.At(default, 18 - i * 18);
            mesh.Extrude(new(0, 0, 0.5f), Outline.Rounded(0.55f, 1.15f, 0.08f), 0.03f, i == 1 ? Paints.Pink : Paints.Yellow);
            mesh.Symbol(new(0, 0.05f, 0.72f), Symbols.Star, 0.36f, Paints.White);
        }
    }

    private static void BuildCarrot(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Gold, 8, new(0.6f, 0), new(0.25f, 0.2f), new(0.42f, 0.5f));
        using (mesh.At(new(0.05f, 0.1f, 0), roll: 9))
        {
            Vector2[] root =
                [new(0.05f, 0), new(0.42f, 0.9f), new(0.4f, 0.97f), new(0.68f, 1.7f), new(0.7f, 2.05f), new(0.4f, 2.3f)];
            mesh.Lathe(default, Paints.Orange, 9, root);
            for (var i = 0; i < 5; i++)
            {
                // The first leaf stands almost upright at 5 degrees and the other four lean out by
                // 32, at even turns of 72 degrees.
                using var leaf = mesh.At(new(0, 2.2f, 0), i * 72, i == 0 ? 5 : 32);
                mesh.Sphere(new(0, 0.6f, 0), new Vector3(0.22f, 0.62f, 0.22f), i % 2 == 0 ? Paints.Green : Paints.Leaf, 5, 3);
            }
        }

        using var wall = mesh.OnWall(new(-0.3f, 1.35f, 0.66f));
        mesh.Stroke(default, new(-0.2f, 0, -0.85f), 0.22f, Paints.Blue);
        mesh.Stroke(default, new(0.2f, 0, -0.85f), 0.22f, Paints.Blue);
        mesh.Extrude(default, Outline.Star(0.5f, 0.38f, 10), 0.08f, Paints.Blue);
        mesh.Disc(new(0, 0.1f, 0), 0.26f, Paints.Yellow, 10);
    }

    private static void BuildLantern(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Gold, 6, new(0.95f, 0), new(0.95f, 0.2f), new(0.75f, 0.45f));
        mesh.Lathe(default, Pigment.Glow(0xFFE38A), 6, new(0.68f, 0.45f), new(0.9f, 1.9f));
        // Six corners, like the lathes around them, so the bars run along the edges of the glass.
        // Their radii are 0.02 larger than the glass at both ends. A different number of sides has
        // to be changed in all of these calls.
        var sill = Outline.Circle(0.7f, 6).At(new(0, 0.45f, 0));
        foreach (var (low, high) in sill.Zip(Outline.Circle(0.92f, 6).At(new(0, 1.9f, 0))))
        {
            mesh.Beam(low, high, 0.12f, Paints.Navy);
        }

        mesh.Lathe(default, Paints.Navy, 6, new(0, 1.88f), new(1.15f, 1.9f), new(0.35f, 2.45f), new(0.3f, 2.6f));
        // At this height the glass reaches at most 0.76 from the axis, so the flame at 0.8 lies in
        // front of it.
        using (mesh.OnWall(new(0, 0.95f, 0.8f)))
        {
            var flame = Outline.Mirrored(new(0, 0.7f), new(0.24f, 0.15f), new(0.16f, -0.1f), new(0, -0.16f));
            mesh.Flat(default, flame, Paints.Orange.Glowing);
        }

        using var wall = mesh.OnWall(new(0, 2.95f, 0));
        // The highest point of the lantern: 0.8 for the plinth, 2.95 and 0.43 make 4.18, just
        // within Height.
        mesh.Ring(default, 0.27f, 0.43f, 12, Paints.Gold);
    }
}
