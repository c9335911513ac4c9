/*
 * Builds the fixed ground around the casino as three meshes, forecourt, promenades and road, and
 * draws the cars that pass on the road. The positions of lamps, benches and palms are kept in
 * arrays that feed both the forecourt mesh and Obstacles, so what is drawn and what blocks the way
 * agree. Flat surfaces are stacked a few hundredths apart, and this order of heights decides what
 * is seen on top.
 */
namespace quorvel.scenes;

/// <summary>The paving, promenades and street furniture that every city's casino has.</summary>
public static class GroundsModels
{
    private const int PassingCars = 24;

    // Farther out the road is only ever a few pixels wide.
    private const float DetailReach = 260;

    /// <summary>
    /// This and the arrays below must stay above the meshes, because static initialisers run from
    /// top to bottom and the meshes read them.
    /// </summary>
    private static readonly Vector3[] Lamps = [.. new[] { -44, -30, -3.2f, 5.3f, 16 }.Select(x => new Vector3(x, 0, 13.6f))];
    private static readonly Patch[] Benches =
        [Patch.Around(new(18.4f, 0, 5), 0.9f, 2.6f), Patch.Around(new(18.4f, 0, 10), 0.9f, 2.6f)];
    private static readonly Patch[] Palms = [.. new[] { -2.6f, 4.7f }.Select(x => Patch.Around(new(x, 0, 10), 1, 1))];

    /// <summary>Along the casino's promenades.</summary>
    public static readonly Patch[] Hedges =
    [
        new(-37, -20, -36, -15.5f), new(-37, -45, -36, -41), new(-12, -67, -8, -66), new(16, -67, 20, -66),
        new(44, -46, 49, -45), new(48, -45, 49, -41), new(72, -20, 73, -15), new(44, -16, 72, -15),
        new(16.2f, 0, 20, 1), new(-36, -16.4f, -12, -15.5f), new(20, 5.2f, 21, 13),
    ];

    /// <summary>What stands on the forecourt and the pavement.</summary>
    public static IEnumerable<Patch> Obstacles =>
    [
        .. Benches, .. Palms, .. Lamps.Select(lamp => Patch.Around(lamp, 0.4f, 0.4f)),
        Patch.Around(LotPlan.Stairs, 3, 3.6f),
    ];

    public static Mesh Forecourt { get; } = MeshBuilder.Make(mesh =>
    {
        mesh.Chequer(TownMap.Forecourt, 0, 1.8f, 0xF3E3C8, 0xE5C9A6);
        mesh.Chequer(TownMap.ExitWalk, 0, 2, 0xF3E3C8, 0xE5C9A6);
        // Runs 5.2 wide from the gate to the near edge of the road. Gold, red and suits lie at
        // 0.045, 0.06 and 0.075.
        var carpet = new Patch(LobbyPlan.Gate.X - 2.6f, 0.2f, LobbyPlan.Gate.X + 2.6f, TownMap.Road.MinZ);
        mesh.Cover(carpet, 0.045f, Paints.Gold);
        mesh.Cover(carpet.Grown(-0.2f), 0.06f, Paints.Red);
        for (var i = 0; i < 4; i++)
        {
            using var frame = mesh.At(new(LobbyPlan.Gate.X, 0.075f, 4 + i * 3.4f), 180);
            mesh.Symbol(default, Symbols.Suit(i), 1.7f, Paints.Gold);
        }

        Array.ForEach(Lamps, mesh.StreetLamp);
        Array.ForEach(Benches, bench => mesh.Bench(bench.Center, -90));
        Array.ForEach(Palms, palm => mesh.PottedPalm(palm.Center, Paints.Purple, 1.15f));
        BusStop(mesh);
    });

    public static Mesh Promenades { get; } = MeshBuilder.Make(mesh =>
    {
        foreach (var aisle in TownMap.Aisles)
        {
            // Where two cross, the one that runs east lies on top.
            var height = aisle.Width > aisle.Depth ? 0 : -0.04f;
            // An aisle uses heights from 0.015 below to 0.015 above its own. The lower kind thus
            // ends at -0.025 and the upper begins at -0.015, so crossings don't mix.
            mesh.Cover(aisle, height - 0.015f, 0xF6EBDA);
            foreach (var (center, size, _, _) in aisle.Cells(4))
            {
                mesh.Diamond(center with { Y = height }, size.X, size.Y - 0.5f, 0xE3CDB4);
                mesh.Diamond(center with { Y = height + 0.015f }, 0.9f, 0.9f, 0xB9707A);
            }
        }

        Array.ForEach(Hedges, bed => mesh.Hedge(bed, Paints.Leaf));
    });

    public static Mesh Road { get; } = MeshBuilder.Make(mesh =>
    {
        var road = TownMap.Road;
        mesh.Cover(road, -0.04f, Paints.Asphalt.Shaded(0.88f));
        foreach (var z in new[] { road.MinZ - 3, road.MaxZ })
        {
            // Chequered only within DetailReach; the two plain covers below carry the pavement on
            // to the road's ends.
            mesh.Chequer(new(-DetailReach, z, DetailReach, z + 3), 0, 3, 0xD9D2CE, 0xCBC3C2);
            mesh.Cover(new(road.MinX, z, -DetailReach, z + 3), 0, 0xD9D2CE);
            mesh.Cover(new(DetailReach, z, road.MaxX, z + 3), 0, 0xD9D2CE);
        }

        foreach (var z in new[] { road.MinZ, road.MaxZ })
        {
            // Straddles the kerb, so it has to lie above the pavement at 0 as well as the road.
            mesh.Cover(road with { MinZ = z - 0.15f, MaxZ = z + 0.15f }, 0.015f, Paints.White);
        }

        mesh.Cover(road with { MinZ = 19.9f, MaxZ = 20.05f }, -0.02f, Paints.Yellow);
        for (var x = -DetailReach; x < DetailReach; x += 6)
        {
            mesh.Tile(new(x, -0.02f, 23.3f), 2.8f, 0.22f, Paints.White);
        }

        Underpass(mesh, TownMap.RoadStart, yaw: -90);
        Underpass(mesh, TownMap.RoadEnd, yaw: 90);
    });

    /// <summary>Through traffic on the far lane.</summary>
    public static void Traffic(DrawList list, in Matrix4x4 pose, float cycles)
    {
        for (var i = 0; i < PassingCars; i++)
        {
            // Cars are one gap apart, shifted by up to 0.35 of a gap to look irregular. Neighbours
            // therefore keep at least 0.3 of a gap, and the remainder brings a car that reaches
            // the end back to the start.
            var way = (cycles + (i + MathF.Sin(i * 2.4f) * 0.35f + 1) / PassingCars) % 1;
            var place = new Vector3(TownMap.Road.MaxX - way * TownMap.Road.Width, 0, 25.1f);
            // Depends on the index alone, so a car keeps its body while it drives.
            var car = CarModels.Bodies[i * 3 % CarModels.Bodies.Count];
            var carPose = MeshBuilder.Pose(place, 90) * pose;
            // One test with the trim's bounds decides for both meshes and spares drawing cars out
            // of view.
            if (list.Frustum.Sees(car.Trim.Bounds, carPose))
            {
                list.Add(car.Paintwork, carPose);
                list.Add(car.Trim, carPose);
            }
        }
    }

    /// <summary>A roof over the two near lanes, long enough to hide the limousine, that sinks into the ground behind it.</summary>
    private static void Underpass(MeshBuilder mesh, Vector3 middle, float yaw)
    {
        const float Width = 6.4f;
        const float Height = 3;
        const float Mouth = 5;
        // The given middle supplies only x and y; z is set so that the roof starts at the road's
        // near edge.
        using var frame = mesh.At(middle with { Z = TownMap.Road.MinZ + Width / 2 }, yaw);
        // The base runs from -17 to 5 and the shifted top from -5 to 5. The front is therefore
        // upright at Mouth, while the back slopes down to the ground, where the hedge begins.
        mesh.Taper(new(0, 0, -6), new(Width, Height, 22), new(Width, 10), Paints.Stone, shift: 6);
        mesh.Hedge(new(-2.8f, -19.5f, 2.8f, -17), Paints.Leaf);
        mesh.Box(new(0, Height, -0.4f), new(Width - 0.6f, 0.16f, 8.4f), Paints.Lawn);
        mesh.Box(new(0, Height - 0.3f, Mouth - 0.3f), new(Width + 0.2f, 0.8f, 1), Paints.Blue, 0.12f);
        using var mouth = mesh.OnWall(new(0, 1.35f, Mouth + 0.03f));
        mesh.Tile(default, Width - 0.7f, 2.7f, Paints.Ink);
        // Stands 0.2 further out than the dark opening, to clear the blue lintel, whose front is
        // at 5.2.
        mesh.Tile(new(-1.6f, 0.2f, 1.75f), 0.6f, 0.3f, Paints.Bulb);
        mesh.Tile(new(1.6f, 0.2f, 1.75f), 0.6f, 0.3f, Paints.Bulb);
    }

    private static void BusStop(MeshBuilder mesh)
    {
        // Shelter and bench are modelled around this point, beside the stop itself.
        using var frame = mesh.At(TownMap.BusStop + new Vector3(3.6f, 0, -2.3f));
        mesh.Box(new(0, 0, -0.7f), new(4.4f, 3, 0.15f), 0xA8DDF5);
        mesh.Box(new(0, 3, 0), new(4.8f, 0.25f, 2), Paints.Teal, 0.1f);
        mesh.Bench(default, 0);
    }
}
