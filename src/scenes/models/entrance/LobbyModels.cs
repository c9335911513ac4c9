/*
 * Supplies the lobby's meshes: the floor with its low walls, and for a lane either a booth with
 * its cashier or the hedge that closes it. The fixed parts are built once when the class is first
 * used, while a booth is built when its finish is first asked for. Carpet, arrows and booth share
 * one set of lane coordinates, with the booth near z 0 and the queue towards +z, so their sizes
 * and heights have to agree.
 */
namespace quorvel.scenes;

/// <summary>The lobby's floor and walls, and its cash points.</summary>
public static class LobbyModels
{
    /// <summary>The plate above a booth that carries its number.</summary>
    public static readonly Matrix4x4 NumberPlate = MeshBuilder.Pose(new(1.6f, 3.85f, 0), -45, -25);

    private static readonly Mesh[] Cashiers =
    [
        .. Enumerable.Range(1, 6).Select(look => MeshBuilder.Make(mesh => mesh.Attendant(new(1.1f, 0, 0), -90, Paints.Red, look))),
    ];

    /// <summary>
    /// Kept in the order of Finish.All, which has to run by tier from 1, as Booth looks a finish up
    /// by its tier.
    /// </summary>
    private static readonly Lazy<Mesh>[] Booths = [.. Finish.All.Select(finish => new Lazy<Mesh>(() => MakeBooth(finish)))];

    public static Mesh Floor { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Cover(TownMap.Lobby, 0, 0x4B2A96);
        // The diamonds keep 0.5 away from the lobby's edge and lie at heights of their own, so
        // that they don't flicker against the floor.
        foreach (var (center, size, _, _) in TownMap.Lobby.Grown(-0.5f).Cells(1.9f))
        {
            mesh.Diamond(center with { Y = 0.015f }, size.X, size.Y, 0x5B38B0);
            mesh.Diamond(center with { Y = 0.03f }, 0.3f, 0.3f, Paints.Gold);
        }

        foreach (var wall in LobbyPlan.Walls)
        {
            mesh.LowWall(wall, Paints.Red, Paints.Bulb);
        }
    });

    /// <summary>What stands in the place of a cash point that has not been bought.</summary>
    public static Mesh ClosedLane { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Hedge(LobbyPlan.Booth, Paints.Leaf);
        mesh.PottedPalm(LobbyPlan.Booth.Center + Vector3.UnitY * 0.4f, Paints.Gold);
        mesh.Rope(new(-1.7f, 0, 0.9f), new(-0.2f, 0, 0.9f), 1, Paints.Gold);
    });

    /// <summary>Arrows on a lane's carpet, lit while the cash points work faster.</summary>
    public static Mesh SpeedArrows { get; } = MeshBuilder.Make(mesh =>
    {
        // Gives arrows at 1.4, 2.9 and so on up to 8.9. They point to -z, towards the booth, and
        // lie 0.015 above the red carpet of MakeBooth.
        for (var z = 1.4f; z < 9; z += 1.5f)
        {
            using var frame = mesh.At(new(LobbyPlan.QueueHead.X, 0.075f, z));
            mesh.Line(0.22f, Paints.NeonBlue, new(-0.5f, 0, 0.5f), Vector3.Zero, new(0.5f, 0, 0.5f));
        }
    });

    /// <summary>
    /// Lanes beyond the sixth start again with the first cashier, and the lane must not be
    /// negative.
    /// </summary>
    public static Mesh Cashier(int lane) => Cashiers[lane % Cashiers.Length];

    public static Mesh Booth(Finish finish) => Booths[finish.Tier - 1].Value;

    private static Mesh MakeBooth(Finish finish) => MeshBuilder.Make(mesh =>
    {
        mesh.Cover(new(-1.8f, -3, 0, 10.8f), 0.045f, Paints.Gold);
        // Inset by 0.12 on three sides only, so the gold border is missing at the end behind the
        // booth, where both start at z -3.
        mesh.Cover(new(-1.68f, -3, -0.12f, 10.68f), 0.06f, Paints.Red);
        var (rope, posts) = (LobbyPlan.Rope, finish.IsPlain ? Paints.Chrome : Paints.Gold);
        mesh.Rope(rope.Center with { Z = rope.MinZ + 0.5f }, rope.Center with { Z = rope.MaxZ }, 3, posts);

        mesh.Box(new(0.3f, 0, 0), new(0.6f, 1, 2.2f), finish.Body);
        mesh.Box(new(1.2f, 0, 0.95f), new(1.3f, 1, 0.3f), finish.Body);
        mesh.Box(new(0.28f, 1, 0), new(0.85f, 0.14f, 2.35f), finish.Trim, 0.05f);
        // Stands on the counter's top, 1 + 0.14, and ends at 1.64, just under the screen tile at
        // 1.66.
        mesh.Taper(new(0.3f, 1.14f, -0.65f), new(0.6f, 0.5f, 0.6f), new(0.4f, 0.4f), Paints.Teal);
        mesh.Tile(new(0.3f, 1.66f, -0.65f), 0.3f, 0.3f, Paints.NeonGreen);
        // The green stack grows with the tier, from 0.1 at tier 1 to 0.3 at tier 3.
        mesh.Box(new(0.25f, 1.14f, 0.65f), new(0.36f, 0.1f * finish.Tier, 0.62f), Paints.Green);

        mesh.Box(new(1.8f, 0, 0), new(0.2f, 1, 2.2f), finish.Body);
        mesh.Beam(new(1.8f, 1, -1), new(1.8f, 3.05f, -1), 0.14f, finish.Trim);
        mesh.Beam(new(1.8f, 1, 1), new(1.8f, 3.05f, 1), 0.14f, finish.Trim);
        for (var i = 0; i < 6; i++)
        {
            // Six stripes of 0.4 lie edge to edge from z -1.2 to 1.2 and so cover both posts.
            using var stripe = mesh.At(new(1.55f, 2.95f, (i - 2.5f) * 0.4f), roll: 28);
            mesh.Box(default, new(0.85f, 0.1f, 0.4f), i % 2 == 0 ? (finish.IsGilded ? Paints.Gold : Paints.Red) : Paints.White);
        }

        // NumberPlate comes first and the wall frame inside it, so that the badge faces out along
        // the tilted plate. The dark disc lies 0.02 in front of the gold cylinder, which ends at
        // 0.
        using var plate = mesh.Within(NumberPlate);
        using var wall = mesh.OnWall(default);
        mesh.Cylinder(new(0, -0.15f, 0), 0.78f, 0.15f, Paints.Gold.Glowing, 12);
        mesh.Disc(new(0, 0.02f, 0), 0.62f, Paints.Ink, 12);
    });
}
