/*
 * Describes a long runner that may be walked over: it keeps the base's empty footprint and tap
 * areas. Each weave takes the length as a parameter, so that one method draws both the full runner
 * and a short piece for the icon. Patterns are spaced by Along and stacked by Spot, whose layers
 * keep overlapping tiles at different heights.
 */
namespace quorvel.scenes;

/// <summary>A runner along the open strip between the doors.</summary>
public sealed class CarpetDecoration : DecorationKind
{
    private const float Length = 21;
    private const float Width = 3.4f;

    private static readonly Vector3 Middle = new(0, 0, 5.8f);

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Carpet;
    public override (Vector3 Point, float Fov) Focus => (Middle, 19);

    protected override Style[] Styles => [Rolled("gala", Gala), Rolled("rainbow", Rainbow), Rolled("piano", Piano)];
    protected override float IconElevation => 55;

    public override IEnumerable<Place> Places(TownMap.Doors doors) => [new(Middle)];

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Rectangle(Length, Width));

    private static Style Rolled(string name, Action<MeshBuilder, float> weave) =>
        new(name, mesh => weave(mesh, Length), mesh => weave(mesh, 4.2f));

    // Above any flooring and below the rugs.
    private static Vector3 Spot(float x, float z, int layer = 0) => new(x, 0.045f + layer * 0.006f, z);

    /// <summary>
    /// Rounds to a whole number of pieces and spreads them evenly about zero, so the real spacing
    /// may differ from the pitch. Length 21 at pitch 3 gives seven, from -9 to 9; length 4.2 gives
    /// one, at 0. If the count rounds to zero the result is empty.
    /// </summary>
    private static IEnumerable<(float X, int Index)> Along(float length, float pitch)
    {
        var count = (int)MathF.Round(length / pitch);
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) * length / count - length / 2, i));
    }

    private static void Gala(MeshBuilder mesh, float length)
    {
        mesh.Tile(Spot(0, 0), length, Width, Paints.Gold);
        mesh.Tile(Spot(0, 0, 1), length - 0.6f, Width - 0.6f, 0xF0203C);
        foreach (var (x, _) in Along(length, 3))
        {
            mesh.Symbol(Spot(x, 0, 2), Symbols.Star, 1.8f, Paints.Gold);
        }
    }

    private static void Rainbow(MeshBuilder mesh, float length)
    {
        Pigment[] bands = [Paints.Red, Paints.Orange, Paints.Yellow, Paints.Green, Paints.Blue, Paints.Purple];
        mesh.Tile(Spot(0, 0), length, Width, Paints.White);
        // A span of 3 at 0.5 gives six strips, one for each colour. A wider runner would need more
        // bands, or the index runs past the array.
        foreach (var (z, band) in Along(Width - 0.4f, 0.5f))
        {
            mesh.Tile(Spot(0, z, 1), length - 0.4f, 0.5f, bands[band]);
        }
    }

    private static void Piano(MeshBuilder mesh, float length)
    {
        const float Key = 0.84f;
        mesh.Tile(Spot(0, 0), length + 0.3f, Width, Paints.Black);
        foreach (var (x, key) in Along(length, Key))
        {
            mesh.Tile(Spot(x, 0, 1), Key - 0.1f, Width - 0.4f, Paints.White);
            // A black key sits on the left edge of its white key. Leaving out 0 and 3 of every
            // seven gives the groups of two and three of a real keyboard, and puts none on the
            // runner's left end.
            if (key % 7 is not (0 or 3))
            {
                mesh.Tile(Spot(x - Key / 2, -0.6f, 2), 0.5f, 1.9f, Paints.Black);
            }
        }
    }
}
