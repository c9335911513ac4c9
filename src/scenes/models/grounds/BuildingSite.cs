/*
 * Fills a locked hall's plot with a fenced building site and a board that carries the emblem of
 * its game. Three site meshes are built once and shared by the plots, and the plot's index chooses
 * between digging, a crane and stored materials. Site lays the ground and the fence and then runs
 * the two methods that set a scene apart. The crane's jib is a mesh of its own, because Build lets
 * it swing above the fixed mast.
 */
namespace quorvel.scenes;

/// <summary>A plot whose hall is still locked: a fenced building site with a board that shows what is coming.</summary>
public static class BuildingSite
{
    private static readonly Pigment Earth = 0xC49A6C;
    private static readonly Pigment Concrete = 0xC9C3BC;
    /// <summary>
    /// Top of the mast and turning point of the jib. CraneMast builds up to it and Build hangs the
    /// jib on it, so the two stay together. Like the pigments above, it must come before the
    /// meshes, whose initialisers read it.
    /// </summary>
    private static readonly Vector3 CraneTop = new(7, 8, -5.5f);

    private static readonly Mesh Dug = Site(Digger, Heaps);
    private static readonly Mesh Raised = Site(Foundations, CraneMast);
    private static readonly Mesh Stocked = Site(Cabin, Materials);

    /// <summary>
    /// Modelled around its turning point, so y 0 is the top of the mast and the cable and load hang
    /// at negative heights.
    /// </summary>
    private static readonly Mesh Jib = MeshBuilder.Make(mesh =>
    {
        mesh.Box(new(0, -0.4f, 0.3f), new(1.2f, 1.1f, 1.4f), Paints.Cream, 0.15f);
        mesh.Beam(new(0, 0.8f, -2.4f), new(0, 0.8f, 7), 0.4f, Paints.Gold);
        mesh.Beam(new(0, 0, 0), new(0, 2.3f, 0), 0.25f, Paints.Gold);
        mesh.Beam(new(0, 2.3f, 0), new(0, 1, 6), 0.08f, Paints.Black);
        mesh.Beam(new(0, 2.3f, 0), new(0, 1, -2.2f), 0.08f, Paints.Black);
        mesh.Box(new(0, 0, -2.1f), new(0.9f, 0.9f, 1), Concrete);
        mesh.Beam(new(0, 0.8f, 6.2f), new(0, -2.6f, 6.2f), 0.07f, Paints.Black);
        mesh.Block(new(0, -2.8f, 6.2f), new(2.8f, 0.4f, 0.4f), Paints.Red);
    }, standsOnFloor: false);

    /// <summary>Spots inside the fence where the city's plants still grow.</summary>
    public static IReadOnlyList<Vector3> Untouched { get; } =
        [new(-9, 0, -7.5f), new(9, 0, 7.5f), new(-8.8f, 0, 7.4f), new(9.2f, 0, 1)];

    public static void Build(SceneObject plot, int index)
    {
        // The board differs by game, so it is built anew for the plot; the index must be valid in
        // HallGame.All.
        plot.Show("board", MeshBuilder.Make(mesh => Board(mesh, HallGame.All[index])));
        // Plots 0, 3 and 6 get the crane, 1 and 4 the digger, 2 and 5 the cabin.
        if (index % 3 != 0)
        {
            plot.Show("works", index % 3 == 1 ? Dug : Stocked);
            return;
        }

        // The sine swings the jib 35 degrees to either side of -100, so between -135 and -65, and
        // ends a cycle where it began. The local pose stands on the left to apply before the
        // plot's.
        plot.Add(new AnimatedModel
        {
            Body = Raised,
            Period = 26,
            Motion = static (list, in pose, cycles) =>
                list.Add(Jib, MeshBuilder.Pose(CraneTop, -100 + MathF.Sin(cycles * MathF.Tau) * 35) * pose),
        });
    }

    private static Mesh Site(Action<MeshBuilder> first, Action<MeshBuilder> second) => MeshBuilder.Make(mesh =>
    {
        mesh.Flat(new(0, -0.02f, -1.2f), Outline.Star(8.4f, 7.5f, 7).Scaled(1.05f, 1), Earth);
        for (var i = 1; i < 14; i++)
        {
            // Steps of 137 degrees with a distance that grows by the square root scatter the
            // patches evenly without visible rows. Patch 4 lies at 548 degrees, which is 188, and
            // at 1.85 * 2 = 3.7 from the middle.
            var spot = Outline.Bearing(i * 137) * 1.85f * MathF.Sqrt(i);
            mesh.Disc(new(spot.X, 0, spot.Y - 1.2f), 0.4f + i % 3 * 0.25f, Earth.Shaded(i % 2 == 0 ? 0.92f : 1.06f), 6);
        }

        Fence(mesh);
        first(mesh);
        second(mesh);
    });

    private static void Foundations(MeshBuilder mesh)
    {
        var slab = new Patch(-3, -8.5f, 5, -2.5f);
        mesh.Box(slab.Center, slab.Size(0.25f), Concrete.Shaded(0.85f));
        mesh.Chequer(slab.Grown(-0.15f), 0.27f, 2, Concrete, Concrete.Shaded(0.94f));
        // Posts start on the slab's top at 0.25. The two of height 3 end at 3.25, inside the beam
        // they carry; the first is left short.
        foreach (var (x, height) in new[] { (-2.6f, 1.6f), (1, 3), (4.6f, 3) })
        {
            mesh.Box(new(x, 0.25f, -8.1f), new(0.45f, height, 0.45f), Paints.Red.Shaded(0.85f));
        }

        mesh.Beam(new(0.8f, 3.3f, -8.1f), new(4.8f, 3.3f, -8.1f), 0.4f, Paints.Red.Shaded(0.85f));
    }

    private static void Fence(MeshBuilder mesh)
    {
        var corners = Outline.Rectangle(HallPlan.Inside.Width, HallPlan.Inside.Depth).At(default);
        for (var side = 0; side < corners.Length; side++)
        {
            const int Panels = 8;
            // The modulo leads the last side back to the first corner. Lengths are worked out per
            // side, because the hall's width and depth may differ.
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var length = Vector3.Distance(from, to) / Panels;
            for (var i = 0; i < Panels; i++)
            {
                // Local x has to run along the side, so the corners must come in the order that
                // matches turns of 90 degrees. A panel draws only the post at its start; the next
                // panel or side supplies the other.
                using var frame = mesh.At(Vector3.Lerp(from, to, (float)i / Panels), side * 90);
                mesh.Box(default, new(0.22f, 1.5f, 0.22f), Paints.Cream);
                mesh.Box(new(length / 2, 0.3f, 0), new(length, 0.3f, 0.1f), i % 2 == 0 ? Paints.White : Paints.Orange);
                mesh.Box(new(length / 2, 0.9f, 0), new(length, 0.42f, 0.1f), i % 2 == 0 ? Paints.Orange : Paints.White);
            }
        }
    }

    private static void Heaps(MeshBuilder mesh)
    {
        mesh.Lathe(new(-3.2f, 0, -5.5f), Earth.Shaded(0.8f), 7, new(2.4f, 0), new(1.1f, 1.3f), new(0, 1.8f));
        mesh.Lathe(new(4.5f, 0, -1.5f), Concrete, 6, new(1.5f, 0), new(0, 1.3f));
        mesh.Attendant(new(3.6f, 0, 3.4f), -30, Paints.Orange, 2, Headwear.HardHat);
    }

    private static void Cabin(MeshBuilder mesh)
    {
        mesh.House(new(3, 0, -6), 6.5f, 3.4f, 1, Paints.Teal, Paints.White);
        mesh.Attendant(new(-5.2f, 0, 0.6f), -30, Paints.Orange, 3, Headwear.HardHat);
    }

    private static void Materials(MeshBuilder mesh)
    {
        for (var i = 0; i < 3; i++)
        {
            var planks = Paints.Wood.Shaded(1.2f - i % 2 * 0.15f);
            // Layers lie 0.3 apart, as high as one plank, and narrow from 2.2 to 1.2, with the
            // middle one pushed aside.
            mesh.Box(new(-4.6f + i % 2 * 0.3f, i * 0.3f, -4), new(2.2f - i * 0.5f, 0.3f, 4.5f), planks);
            mesh.Box(new(2.5f + i * 1.5f, 0, 3.8f - i * i * 0.7f), new(1.3f, 0.7f + i % 2 * 0.5f, 1.3f), 0xC65B43, 0.08f);
            mesh.TrafficCone(new(-3.5f + i * 1.6f, 0, 5 + i * 0.4f));
        }
    }

    private static void Digger(MeshBuilder mesh)
    {
        // The digger is modelled with its arm towards +z and turned as a whole.
        using var frame = mesh.At(new(-5.6f, 0, -0.2f), 160);
        mesh.SoftBox(new(-0.9f, 0, 0), new(0.7f, 0.65f, 2.9f), Paints.Black, 0.15f);
        mesh.SoftBox(new(0.9f, 0, 0), new(0.7f, 0.65f, 2.9f), Paints.Black, 0.15f);
        mesh.Box(new(0, 0.65f, -0.1f), new(2.1f, 0.8f, 2.4f), Paints.Gold, 0.15f);
        mesh.Taper(new(0, 1.45f, 0.1f), new(1.5f, 0.9f, 1.4f), new(1.3f, 1.1f), Paints.Glass);
        mesh.Box(new(0, 2.35f, 0.1f), new(1.45f, 0.14f, 1.3f), Paints.Gold);
        mesh.Beam(new(0, 1.2f, 0.9f), new(0, 3, 2.7f), 0.4f, Paints.Gold);
        mesh.Beam(new(0, 3, 2.6f), new(0, 0.9f, 4), 0.32f, Paints.Gold);
        mesh.Taper(new(0, 0.2f, 4), new(1.1f, 0.8f, 1), new(1.1f, 0.5f), Paints.Steel);
    }

    private static void CraneMast(MeshBuilder mesh)
    {
        using var frame = mesh.At(CraneTop with { Y = 0 });
        mesh.Box(default, new(2.2f, 0.6f, 2.2f), Concrete, 0.12f);
        var legs = Outline.Rectangle(0.9f, 0.9f).At(default);
        for (var i = 0; i < legs.Length; i++)
        {
            mesh.Beam(legs[i], legs[i] + Vector3.UnitY * CraneTop.Y, 0.16f, Paints.Gold);
        }

        for (var y = 0; y < 6; y++)
        {
            // A zigzag between the first two legs. It starts on the base at 0.6 and climbs 1.2 per
            // brace, each beginning where the last one ended, up to 7.8, just below the top at 8.
            mesh.Beam(legs[y % 2] with { Y = 0.6f + y * 1.2f }, legs[1 - y % 2] with { Y = 1.8f + y * 1.2f }, 0.12f, Paints.Gold);
        }
    }

    private static void Board(MeshBuilder mesh, HallGame game)
    {
        using var frame = mesh.At(new(0.5f, 2.8f, 1.5f), -45, -22);
        // The origin is the middle of the board, 2.8 above the ground. The tilt shortens the
        // posts' reach to 3.2 * cos 22 = 2.97, so they still go into the ground.
        mesh.Beam(new(-2.2f, -3.2f, -0.3f), new(-2.2f, 0, -0.3f), 0.3f, Paints.Wood);
        mesh.Beam(new(2.2f, -3.2f, -0.3f), new(2.2f, 0, -0.3f), 0.3f, Paints.Wood);
        using var wall = mesh.OnWall(default);
        mesh.Extrude(new(0, -0.15f, 0), Outline.Rounded(7, 3.9f, 0.4f), 0.2f, Paints.Cream);
        mesh.Flat(new(0, 0.08f, 0), Outline.Rounded(6.5f, 3.4f, 0.3f), game.Colours.Wall.Mixed(Paints.Ink, 0.45f));
        // The gold plate lies in front and covers the ring's lower part, so that the two read as a
        // padlock. Flat parts step outwards by 0.03, which keeps them from flickering.
        mesh.Ring(new(1.9f, 0.11f, 0.35f), 0.38f, 0.62f, 10, Paints.Screen);
        mesh.Flat(new(1.9f, 0.14f, -0.35f), Outline.Rounded(1.6f, 1.3f, 0.2f), Paints.Gold.Glowing);
        mesh.Diamond(new(1.9f, 0.17f, -0.35f), 0.36f, 0.66f, Paints.Ink);
        // The emblem draws around its own origin, so this frame decides where it lands.
        using var emblem = mesh.At(new(-1.25f, 0.14f, 0));
        game.Emblem(mesh);
    }
}
