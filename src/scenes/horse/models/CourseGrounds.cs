/*
 * Draws the entrance and the concourse as two static meshes and lists the patches that obstruct
 * walking there. Hedges feeds both the concourse mesh and Obstacles, so moving a hedge moves what
 * is seen and what is listed together. Static fields are set in the order written, so GateSign,
 * GateSignSize and Hedges have to stay above the meshes that read them. GateSign is also the frame
 * in which a caption for the board would be placed.
 */
namespace quorvel.scenes;

/// <summary>The way in: the entrance's floor and gate, and the concourse behind them.</summary>
public static class CourseGrounds
{
    public static readonly Matrix4x4 GateSign = MeshBuilder.Pose(LobbyPlan.Gate + new Vector3(0, 6.3f, 0.5f), pitch: -16);
    public static readonly Vector2 GateSignSize = new(13, 3.4f);

    private static readonly Patch[] Hedges =
    [
        new(-25, -21, -24, -15.5f), new(-24, -16.4f, -12, -15.5f), new(56, -21, 57, -15), new(0.5f, -22.2f, 11.5f, -21.1f),
        new(16.2f, 0, 20, 1), new(20, 5.2f, 21, 13),
    ];

    /// <summary>What stands on walkable ground.</summary>
    public static IEnumerable<Patch> Obstacles =>
        [.. Hedges, .. StandPlan.Ropes, .. StandPlan.Tables.Select(table => Patch.Around(table, 0.6f, 0.6f))];

    public static Mesh Entrance { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Cover(TownMap.Lobby, 0, CourseProps.Racing);
        // Shrinking the lobby by 0.5 leaves a plain border. The layers lie at 0, 0.015 and 0.03,
        // because surfaces at one height would flicker through each other.
        foreach (var (center, size, _, _) in TownMap.Lobby.Grown(-0.5f).Cells(1.9f))
        {
            mesh.Diamond(center.WithY(0.015f), size.X, size.Y, CourseProps.Racing.Shaded(1.2f));
            mesh.Diamond(center.WithY(0.03f), 0.3f, 0.3f, Paints.Cream);
        }

        foreach (var wall in LobbyPlan.Walls)
        {
            mesh.LowWall(wall, Paints.White, Paints.Bulb);
        }

        Gate(mesh);
    });

    public static Mesh Concourse { get; } = MeshBuilder.Make(mesh =>
    {
        // Lies 0.015 below the entrance's floor, so that floor shows wherever the two overlap.
        mesh.Cover(CourseMap.Concourse, -0.015f, 0xF6EBDA);
        foreach (var (center, size, _, _) in CourseMap.Concourse.Cells(5))
        {
            mesh.Diamond(center, size.X, size.Y - 0.6f, 0xE3CDB4);
            mesh.Diamond(center.WithY(0.015f), 1.1f, 1.1f, CourseProps.Racing.Mixed(Paints.White, 0.25f));
        }

        Array.ForEach(Hedges, bed => mesh.Hedge(bed, Paints.Leaf));
        // The lamp at 11.6 stands just past the hedge that ends at 11.5.
        foreach (var x in new[] { -10, 11.6f, 30, 54.5f })
        {
            mesh.StreetLamp(new(x, 0, -21.7f));
        }

        // The lawn beside the entrance, on the way to the farm.
        mesh.Bench(new(19.5f, 0, -14.6f), 180);
        foreach (var z in new[] { -10, -4 })
        {
            // The turn comes from z, giving -300 and -120 degrees, so the two trees do not look
            // alike.
            using var tree = mesh.At(new(19.5f, -0.1f, z), z * 30, scale: 0.8f);
            mesh.RoundTree(z < -5 ? 0xF29BC0 : Paints.Leaf);
        }
    });

    private static void Gate(MeshBuilder mesh)
    {
        foreach (var pillar in LobbyPlan.Pillars)
        {
            mesh.SoftBox(pillar.Center, new(1.6f, 1, 1.6f), Paints.Stone, 0.14f);
            mesh.Box(pillar.Center, new(1.1f, 4.8f, 1.1f), Paints.White);
            mesh.Box(pillar.Center.WithY(3.9f), new(1.4f, 0.4f, 1.4f), CourseProps.Racing, 0.08f);
            // The pole stands on top of the pillar, which is 4.8 high, so its tip is 10.2 above
            // the pillar's foot.
            mesh.FlagPole(pillar.Center + new Vector3(0, 4.8f, -0.5f), 5.4f, Paints.Red);
        }

        var (middle, half) = (LobbyPlan.Gate + new Vector3(0, 4.6f, 0.6f), Vector3.UnitX * (LobbyPlan.GateSpan / 2 - 0.6f));
        mesh.Bunting(middle - half, middle + half, sag: 0.4f);
        // Signboard enters the sign's frame by itself, so it is called before that frame is opened
        // below; inside it, the pose would apply twice.
        mesh.Signboard(GateSign, GateSignSize);
        using var board = mesh.Within(GateSign);
        // The height follows the board's: 3.4 / 2 + 1.4 = 3.1 above the sign's origin.
        using var wall = mesh.OnWall(new(0, GateSignSize.Y / 2 + 1.4f, -0.2f));
        mesh.Horseshoe(default, 4, Paints.Gold.Glowing);
    }
}
