/*
 * Supplies the farm's fixed meshes and the one part that moves. Homestead merges yard, fence,
 * barn, tower, tractor, harvest and sign into a single mesh, each added by its own method in farm
 * coordinates. Ploughed and Fallow are the two states of a field, centred on its own origin. The
 * sails are kept out of Homestead because they turn; TurnSails adds them to a draw list at the
 * angle its caller gives.
 */
namespace quorvel.scenes;

/// <summary>What stands on the farm: the barn in its yard, the fence, and a field's soil before and after it is bought.</summary>
public static class FarmModels
{
    public static readonly Vector2 BoardSize = new(7, 2.1f);
    /// <summary>
    /// Public together with BoardSize, so that code elsewhere can line things up with the board
    /// that Signboard builds from these same two values.
    /// </summary>
    public static readonly Matrix4x4 Sign = MeshBuilder.Pose(new(9.5f, 3.4f, 10.6f), -35, -16);

    /// <summary>
    /// These colours and Hub have to stay above the meshes, which use them while static fields are
    /// set in textual order.
    /// </summary>
    private static readonly Pigment Soil = 0x8A5A3B;
    private static readonly Pigment Track = 0xD9B583;
    private static readonly Pigment Straw = 0xF2CC5C;
    private static readonly Pigment BarnRed = 0xD1443F;
    private static readonly Vector3 Hub = FarmPlan.Windmill + new Vector3(-0.5f, 7.6f, 0.5f);

    private static readonly Mesh Sails = MeshBuilder.Make(
        mesh =>
        {
            for (var i = 0; i < 8; i++)
            {
                using var sail = mesh.At(default, i * 45);
                var blade = Outline.Mirrored(new(0, 2.1f), new(0.5f, 2), new(0.12f, 0.3f), new(0, 0.25f));
                mesh.Flat(default, blade, i % 2 == 0 ? Paints.White : BarnRed);
            }

            mesh.Cylinder(default, 0.35f, 0.2f, Paints.Steel);
        },
        standsOnFloor: false);

    public static Mesh Homestead { get; } = MeshBuilder.Make(mesh =>
    {
        Ground(mesh);
        Fence(mesh);
        Barn(mesh);
        WindmillTower(mesh);
        Tractor(mesh);
        Harvest(mesh);
        Signboard(mesh);
        mesh.Attendant(new(7.2f, 0, 1.2f), -50, Paints.Blue, 2, Headwear.Stetson);
    });

    public static Mesh Ploughed { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Box(default, FarmPlan.Bed.Size(0.12f), Soil.Shaded(0.8f), 0.06f);
        for (var ridge = 0; ridge < FarmPlan.Ridges; ridge++)
        {
            var size = new Vector3(1.2f, FarmPlan.RidgeHeight - 0.1f, FarmPlan.Bed.Depth - 0.6f);
            // The ridge starts on the bed at 0.12 and ends 0.02 above RidgeHeight, so the plants
            // of CarrotRows, set at RidgeHeight before they rise, are rooted just inside the soil.
            mesh.Taper(new(FarmPlan.RidgeX(ridge), 0.12f, 0), size, new(0.6f, size.Z - 0.4f), Soil);
        }
    }, standsOnFloor: false);

    public static Mesh Fallow { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Flat(new(0, 0.05f, 0), Outline.Rounded(FarmPlan.Bed.Width, FarmPlan.Bed.Depth, 0.6f), 0xA9C45F);
        for (var i = 0; i < 12; i++)
        {
            // Multiples of 0.618 without their whole part scatter the tufts without randomness, so
            // the mesh comes out the same each time. Tuft 1 gets 0.618 and stands at x = 0.57, z =
            // -3.4.
            var spot = new Vector3((i * 0.618f % 1 - 0.5f) * 4.8f, 0.05f, (i - 5.5f) * 0.75f);
            mesh.Cone(spot, 0.24f, 0.55f + i % 3 * 0.15f, Paints.Leaf.Mixed(Straw, i % 3 * 0.25f), 3);
            mesh.Diamond(spot + new Vector3(0.5f, 0.04f, 0.2f), 0.3f, 0.3f, i % 2 == 0 ? Paints.White : Paints.Yellow);
        }

        using var frame = mesh.At(new(0, 1.5f, 0), -45, -20);
        mesh.Beam(new(0, -1.6f, -0.1f), new(0, 0, -0.1f), 0.18f, Paints.Wood);
        using var wall = mesh.OnWall(default);
        mesh.Extrude(default, Outline.Rounded(1.5f, 1.4f, 0.2f), 0.1f, Paints.Cream);
        // The ring and the body below it make a padlock. The body lies 0.02 further forward and
        // hides the ring's lower end.
        mesh.Ring(new(0, 0.12f, 0.14f), 0.17f, 0.3f, 10, Paints.Steel);
        mesh.Flat(new(0, 0.14f, -0.18f), Outline.Rounded(0.8f, 0.62f, 0.1f), Paints.Gold.Glowing);
    });

    /// <summary>
    /// The order matters: the sails first spin about their own axis, then are stood upright at the
    /// hub, then follow the farm. Spinning after the move would swing them around the farm's
    /// origin. A quarter cycle is 90 degrees.
    /// </summary>
    public static void TurnSails(DrawList list, in Matrix4x4 pose, float cycles) =>
        list.Add(Sails, MeshBuilder.Pose(default, cycles * 360) * MeshBuilder.Pose(Hub, 135, -90) * pose);

    private static void Ground(MeshBuilder mesh)
    {
        var (grounds, yard) = (FarmPlan.Grounds, FarmPlan.Yard);
        // Lawn, track and patches lie at 0.015, 0.03 and 0.045, so the upper layer covers the
        // lower one without flicker.
        mesh.Flat(new(0, 0.015f, 0), Outline.Rounded(grounds.Width, grounds.Depth, 1), Paints.Lawn.Shaded(0.92f));
        mesh.Flat(yard.Center with { Y = 0.03f }, Outline.Rounded(yard.Width, yard.Depth, 1.5f, 2), Track);
        mesh.Cover(new(grounds.MinX, -0.7f, yard.MinX, 0.7f), 0.03f, Track);
        for (var i = 0; i < 14; i++)
        {
            var spot = new Vector3(7 + i * 0.618f % 1 * 7.6f, 0.045f, -0.5f + i * 0.85f);
            mesh.Disc(spot, 0.3f + i % 3 * 0.18f, Track.Shaded(i % 2 == 0 ? 0.92f : 1.07f), 6);
        }
    }

    private static void Fence(MeshBuilder mesh)
    {
        var corners = Outline.Rectangle(FarmPlan.Grounds.Width - 0.5f, FarmPlan.Grounds.Depth - 0.5f).At(default);
        foreach (var (side, start) in corners.Index())
        {
            var end = corners[(side + 1) % corners.Length];
            // Rounding down keeps posts at least 3 apart: a side of 20 gets 6 spans of 3.33. A
            // side shorter than 3 gets rails but no posts, and the division in the loop is not
            // reached.
            var spans = (int)(Vector3.Distance(start, end) / 3);
            mesh.Beam(start with { Y = 0.45f }, end with { Y = 0.45f }, 0.14f, Paints.Wood.Shaded(1.15f));
            mesh.Beam(start with { Y = 0.95f }, end with { Y = 0.95f }, 0.14f, Paints.Wood.Shaded(1.15f));
            // Stops before the end corner, where the next side sets its first post.
            for (var i = 0; i < spans; i++)
            {
                mesh.Box(Vector3.Lerp(start, end, (float)i / spans), new(0.26f, 1.25f, 0.26f), Paints.Wood);
            }
        }
    }

    private static void Barn(MeshBuilder mesh)
    {
        const float Length = 9;
        Vector2[] roofline = [new(-4.5f, 3.8f), new(-2.9f, 6.3f), new(0, 7.6f), new(2.9f, 6.3f), new(4.5f, 3.8f)];
        using var frame = mesh.At(FarmPlan.Barn);
        // The side wall is at x = -4.2, so the windows sit 0.02 outside it. The scope ends before
        // the gable, which needs its own wall frame.
        using (mesh.OnWall(new(-4.22f, 2.1f, 0), -90))
        {
            foreach (var x in new[] { -2.8f, 0, 2.8f })
            {
                mesh.Tile(new(x, 0.02f, 0), 1.5f, 1.5f, Paints.White);
                mesh.Tile(new(x, 0.05f, 0), 1.15f, 1.15f, Pigment.Glow(0xFFDF8A));
            }
        }

        // The wall stands at the back of the barn and the body is extruded towards the front. In
        // this frame, y = Length is therefore the front face, where the doors and the emblem go.
        using var gable = mesh.OnWall(new(0, 0, -Length / 2));
        // The roofline is drawn in by 0.934, which brings its 4.5 to the walls' 4.2, and lowered
        // slightly so that the walls stay under the roof.
        Outline front = new([new(-4.2f, 0), .. roofline.Select(point => point * new Vector2(0.934f, 0.98f)), new(4.2f, 0)]);
        mesh.Extrude(default, front, Length, BarnRed);
        foreach (var (i, (start, end)) in roofline.Zip(roofline.Skip(1)).Index())
        {
            // The outer edge moves sideways in proportion to x: 0.18 at the eaves, nothing at the
            // ridge. Neighbouring slabs thus share their corners and leave no gaps.
            Outline slope = new(start, end, end + new Vector2(end.X * 0.04f, 0.3f), start + new Vector2(start.X * 0.04f, 0.3f));
            // Starting 0.4 early and running 0.8 longer gives an overhang of 0.4 at both ends. The
            // white trim lies 0.02 beyond the front one.
            mesh.Extrude(new(0, -0.4f, -0.15f), slope, Length + 0.8f, i is 1 or 2 ? 0x6F7794 : 0x5C6480);
            mesh.Flat(new(0, Length + 0.42f, -0.15f), slope, Paints.White);
        }

        // The doors are 3.5 high and placed by their middle, so 1.75 sets them on the ground.
        BarnDoors(mesh, new(0, Length + 0.03f, 1.75f));
        mesh.Cylinder(new(0, Length, 5.2f), 1.25f, 0.06f, Paints.Cream, 12);
        mesh.CarrotEmblem(new(0, Length + 0.1f, 5.2f), 2);
    }

    private static void BarnDoors(MeshBuilder mesh, Vector3 center)
    {
        using var frame = mesh.At(center);
        mesh.Tile(default, 4.8f, 3.5f, BarnRed.Shaded(0.75f));
        foreach (var x in new[] { -1.2f, 1.2f })
        {
            mesh.Border(new(x, 0.04f, 0), Outline.Rectangle(2.4f, 3.5f), 0.22f, Paints.White);
            mesh.Stroke(new(x - 1, 0.03f, -1.55f), new(x + 1, 0.03f, 1.55f), 0.2f, Paints.White);
            mesh.Stroke(new(x + 1, 0.03f, -1.55f), new(x - 1, 0.03f, 1.55f), 0.2f, Paints.White);
        }
    }

    private static void WindmillTower(MeshBuilder mesh)
    {
        using var frame = mesh.At(FarmPlan.Windmill);
        var feet = Outline.Rectangle(2.2f, 2.2f).At(default);
        foreach (var (i, foot) in feet.Index())
        {
            // The legs close in to 0.15 of their spread at a height of 7.4.
            mesh.Beam(foot, (foot * 0.15f) with { Y = 7.4f }, 0.18f, Paints.Cream);
            // The factors keep the braces on the legs: at 2.2 a leg is at 1 - 0.85 * 2.2 / 7.4,
            // about 0.75 of its spread, and at 4.7 about 0.46. Changing the legs means working
            // these out again.
            mesh.Beam((foot * 0.75f) with { Y = 2.2f }, (feet[(i + 1) % 4] * 0.75f) with { Y = 2.2f }, 0.12f, Paints.Cream);
            mesh.Beam((foot * 0.75f) with { Y = 2.2f }, (feet[(i + 1) % 4] * 0.46f) with { Y = 4.7f }, 0.1f, Paints.Cream);
        }

        mesh.Box(new(0, 7.2f, 0), new(0.7f, 0.7f, 0.7f), BarnRed, 0.1f);
        mesh.Cylinder(new(-0.3f, 0, 2.7f), 1.2f, 0.8f, Paints.Steel, 10);
        mesh.Disc(new(-0.3f, 0.82f, 2.7f), 1.02f, Paints.Water, 10);
    }

    private static void Tractor(MeshBuilder mesh)
    {
        using var frame = mesh.At(new(10.2f, 0, 3), -20);
        mesh.SoftBox(new(0, 0.6f, 0.8f), new(1.15f, 1, 2), Paints.Green, 0.16f);
        mesh.Box(new(0, 0.6f, -0.8f), new(1.4f, 0.6f, 1.4f), Paints.Green.Shaded(0.8f));
        mesh.Box(new(0, 1.2f, -1.25f), new(0.9f, 0.8f, 0.25f), Paints.Yellow, 0.06f);
        mesh.Block(new(0, 1.1f, 1.8f), new(0.6f, 0.6f, 0.08f), Paints.Black);
        mesh.Cylinder(new(0.3f, 1.6f, 1.2f), 0.1f, 0.9f, Paints.Black, 5);
        (int, float, float)[] wheels = [(-1, -0.8f, 0.95f), (1, -0.8f, 0.95f), (-1, 1.25f, 0.55f), (1, 1.25f, 0.55f)];
        foreach (var (side, axle, radius) in wheels)
        {
            // The hub's height equals the wheel's radius, so large and small wheels both touch the
            // ground.
            using var hub = mesh.OnWall(new(0.6f * side, radius, axle), 90 * side);
            mesh.Lathe(default, Paints.Black, 10, new(0, 0), new(radius, 0), new(radius, radius * 0.55f));
            mesh.Disc(new(0, radius * 0.57f, 0), radius * 0.55f, Paints.Yellow);
        }
    }

    private static void Harvest(MeshBuilder mesh)
    {
        // The second bale rests on the first, at its height of 0.9.
        foreach (var foot in new Vector3[] { new(14.6f, 0, -0.6f), new(14.6f, 0.9f, -0.7f), new(14.4f, 0, 8.2f) })
        {
            mesh.Box(foot, new(1.9f, 0.9f, 1.2f), Straw, 0.12f);
            // The band is 0.02 larger than the bale in height and depth, so it shows on the
            // surface.
            mesh.Box(foot, new(0.12f, 0.92f, 1.22f), Paints.Wood);
        }

        (Vector3, float)[] crates = [(new(7, 0, 4.2f), 10), (new(7.2f, 0, 6), -15), (new(6.9f, 0, -0.9f), 0)];
        foreach (var (foot, yaw) in crates)
        {
            using var crate = mesh.At(foot, yaw);
            mesh.Box(default, new(1.4f, 0.7f, 1.3f), Paints.Wood.Shaded(1.1f));
            for (var i = -1; i <= 1; i++)
            {
                // The pitch lays the carrot along the crate. Its centre is 0.15 above the crate's
                // top and its radius is 0.22, so it sinks in a little.
                using var carrot = mesh.At(new(i * 0.4f, 0.85f, -0.35f), pitch: 90);
                mesh.Lathe(default, Paints.Orange, 5, new(0, 0), new(0.22f, 0.05f), new(0.05f, 1));
                mesh.Sphere(new(0, -0.2f, 0), 0.22f, Paints.Green, 4, 2);
            }
        }
    }

    private static void Signboard(MeshBuilder mesh)
    {
        using var frame = mesh.Within(Sign);
        // Tilted by 16 degrees, 3.6 units of post reach down about 3.46, enough for the board's
        // height of 3.4.
        mesh.Beam(new(-2.4f, -3.6f, -0.3f), new(-2.4f, 0, -0.3f), 0.28f, Paints.Wood);
        mesh.Beam(new(2.4f, -3.6f, -0.3f), new(2.4f, 0, -0.3f), 0.28f, Paints.Wood);
        using var wall = mesh.OnWall(default);
        mesh.Marquee(BoardSize.X, BoardSize.Y, Paints.Orange, 0x1F6B3A);
    }
}
