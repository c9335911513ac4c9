/*
 * Covers the inner faces of the hall's tall walls with one pattern, repeated bay by bay. Places
 * divides a wall into a whole number of bays and gives them the stretch that closes the remaining
 * gap. The patterns are drawn for a bay of the nominal width, centred on x 0, with z as the height
 * and y as the distance from the wall. Hung opens that wall frame around a pattern, so the pattern
 * methods rely on being called through it.
 */
namespace quorvel.scenes;

/// <summary>A covering for the inner faces of the two tall walls, in bays that are stretched to fill each wall.</summary>
public sealed class WallDecoration : DecorationKind
{
    private const float Bay = 4.6f;
    private const float Height = HallPlan.WallHeight;

    /// <summary>Clear of the wall's skirting and neon.</summary>
    private const float StandOff = 0.07f;

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Wall;
    public override (Vector3 Point, float Fov) Focus => (new(2.5f, 1.5f, -3.5f), 23);

    protected override Style[] Styles => [Hung("stripes", Stripes), Hung("fans", Fans), Hung("skyline", Skyline)];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => HallPlan.TallWalls(doors).SelectMany(wall =>
    {
        var inside = HallPlan.Inside;
        // A wall that is wider than deep shows its MaxZ side to the hall; any other shows its MinX
        // side and is cut off at the hall's MaxZ.
        var isNorth = wall.Width > wall.Depth;
        var (from, to) = isNorth
            ? (new Vector3(inside.MinX, 0, wall.MaxZ), new Vector3(inside.MaxX, 0, wall.MaxZ))
            : (new Vector3(wall.MinX, 0, wall.MinZ), new Vector3(wall.MinX, 0, Math.Min(wall.MaxZ, inside.MaxZ)));
        var length = Vector3.Distance(from, to);
        // A length of 20 gives 20 / 4.6 = 4.35, so 4 bays of 5, stretched by 5 / 4.6 = 1.09. The
        // minimum of 1 keeps a wall shorter than half a bay from rounding to none and staying
        // bare.
        var bays = Math.Max(1, (int)MathF.Round(length / Bay));
        return Enumerable.Range(0, bays)
            .Select(i => new Place(Vector3.Lerp(from, to, (i + 0.5f) / bays), isNorth ? 0 : FacingWest, length / bays / Bay));
    });

    protected override void Hint(MeshBuilder mesh)
    {
        using var face = mesh.OnWall(default);
        Mark(mesh, Outline.Rectangle(Bay - 0.3f, Height - 0.3f), Spot(0, Height / 2));
    }

    private static Style Hung(string name, Action<MeshBuilder> pattern) => new(name, mesh =>
    {
        using var face = mesh.OnWall(Vector3.UnitZ * StandOff);
        pattern(mesh);
    });

    private static Vector3 Spot(float x, float height, int layer = 0) => new(x, layer * 0.01f, height);

    /// <summary>
    /// Spans the full bay, so bands of neighbouring bays join into one line.
    /// </summary>
    private static void Band(MeshBuilder mesh, float from, float to, Pigment pigment, int layer = 0) =>
        mesh.Tile(Spot(0, (from + to) / 2, layer), Bay, to - from, pigment);

    private static void Stripes(MeshBuilder mesh)
    {
        // An even number, so the bay ends in red and the next begins in white.
        const int Count = 8;
        for (var i = 0; i < Count; i++)
        {
            var x = (i + 0.5f) * Bay / Count - Bay / 2;
            mesh.Tile(Spot(x, Height / 2), Bay / Count, Height, i % 2 == 0 ? Paints.White : Paints.Red);
            // The gold band on layer 2 hides the upper half, which leaves a row of points hanging
            // from it.
            mesh.Diamond(Spot(x, Height - 0.4f, 1), Bay / Count, 0.7f, Paints.Gold);
        }

        Band(mesh, 0, 0.8f, Paints.Navy, 1);
        Band(mesh, Height - 0.4f, Height, Paints.Gold, 2);
    }

    private static void Fans(MeshBuilder mesh)
    {
        var gold = Paints.Gold.Glowing;
        Band(mesh, 0, Height, 0x0F5A4A);
        Band(mesh, 0.55f, 0.75f, gold, 1);
        Band(mesh, Height - 0.3f, Height - 0.18f, gold, 1);
        // Seven rays from -72 to 72 degrees. A ray reaches about 9 degrees to either side, under
        // half the step of 24, so rays can share a layer without overlapping.
        for (var ray = -3; ray <= 3; ray++)
        {
            using var turned = mesh.At(Spot(0, 0.75f, 1), ray * 24);
            mesh.Flat(default, Outline.Mirrored(new(0, 2.3f), new(0.3f, 1.85f), new(0, 0)), ray % 2 == 0 ? gold : Paints.Cream);
        }

        mesh.Flat(Spot(0, 0.75f, 2), Outline.Arc(0.6f, -90, 90, 5), Paints.Orange.Glowing);
    }

    private static void Skyline(MeshBuilder mesh)
    {
        Pigment[] dusk = [0xFFB35C, 0xFF6F91, 0xB04FD0, 0x4A2E9E];
        float[] towers = [1.5f, 2.5f, 1.1f, 2];
        for (var i = 0; i < dusk.Length; i++)
        {
            // Towers and sky bands share this loop, so both arrays need the same length. A tower
            // is 0.95 wide in a slot of 1.15, which leaves a gap at the bay's edges too.
            var x = (i + 0.5f) * Bay / towers.Length - Bay / 2;
            Band(mesh, i * Height / dusk.Length, (i + 1) * Height / dusk.Length, dusk[i].Glowing);
            mesh.Tile(Spot(x, towers[i] / 2, 1), 0.95f, towers[i], Paints.Ink);
            mesh.Tile(Spot(x - 0.2f, towers[i] - 0.35f, 2), 0.22f, 0.3f, Paints.Bulb);
            // The lower window ends 0.95 below the roof, so a tower has to be taller than that.
            mesh.Tile(Spot(x + 0.2f, towers[i] - 0.8f, 2), 0.22f, 0.3f, Paints.NeonBlue);
            mesh.Diamond(Spot(x + 0.3f, 3.3f - i % 2 * 0.3f, 1), 0.2f, 0.28f, Paints.Screen);
        }
    }
}
