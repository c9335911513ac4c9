/*
 * Describes floorings that cover the hall's inside and take neither taps nor space. Each pattern
 * method fills whatever patch it is given, so Laid can use it for the whole field and again for a
 * small swatch on a gold slab, which serves as the icon. The patterns split the patch into cells
 * and choose colour or direction by column and row.
 */
namespace quorvel.scenes;

/// <summary>A flooring over the hall's own carpet, under the rugs of the tables.</summary>
public sealed class FloorDecoration : DecorationKind
{
    /// <summary>
    /// Stays below the carpet runner, whose lowest layer is at 0.045; the disco tiles reach 0.036.
    /// </summary>
    private const float Height = 0.03f;

    private static readonly Patch Field = HallPlan.Inside.Grown(-0.5f);
    private static readonly Patch Swatch = Patch.Around(default, 7, 7);

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.Floor;
    public override (Vector3 Point, float Fov) Focus => (Vector3.Zero, 25);

    protected override Style[] Styles => [Laid("marble", Marble), Laid("parquet", Parquet), Laid("disco", Disco)];
    protected override float IconElevation => 55;

    public override IEnumerable<Place> Places(TownMap.Doors doors) => [new(Vector3.Zero)];

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Rectangle(Field.Width - 0.4f, Field.Depth - 0.4f));

    private static Style Laid(string name, Action<MeshBuilder, Patch> lay) => new(name, mesh => lay(mesh, Field), mesh =>
    {
        // The slab's top is at 0, which leaves the pattern at 0.03 visible above it.
        mesh.Box(new(0, -0.7f, 0), Swatch.Grown(0.2f).Size(0.7f), Paints.Gold);
        lay(mesh, Swatch);
    });

    private static void Marble(MeshBuilder mesh, Patch patch) => mesh.Chequer(patch, Height, 1.9f, 0xF7F3EE, 0x9A93B5);

    private static void Parquet(MeshBuilder mesh, Patch patch)
    {
        Pigment[] woods = [0xD9A062, 0xB9783F, 0xE8BC80];
        foreach (var (center, size, column, row) in patch.Cells(3.1f))
        {
            for (var plank = 0; plank < woods.Length; plank++)
            {
                var across = (column + row) % 2 == 0 ? Vector3.UnitX : Vector3.UnitZ;
                var (cell, middle) = (new Vector3(size.X, 0, size.Y), center with { Y = Height });
                // Takes two thirds off the cell along one axis only: a 3 by 3 cell split along x
                // gives planks of 1 by 3, centred at -1, 0 and 1. The thirds here and below assume
                // three woods. Neighbouring cells swap the axis, which gives the basket pattern.
                var extent = cell - cell * across * 2 / 3;
                mesh.Tile(middle + cell * across * (plank - 1) / 3, extent.X, extent.Z, woods[plank]);
            }
        }
    }

    private static void Disco(MeshBuilder mesh, Patch patch)
    {
        mesh.Cover(patch, Height, Paints.Ink);
        foreach (var (center, size, column, row) in patch.Cells(2.2f))
        {
            // Cells alternate between nearly full colour and an even mix with ink, like lights
            // that are on and off.
            var light = Paints.BrightAt(column + row * 2).Mixed(Paints.Ink, (column + row) % 2 == 0 ? 0.05f : 0.5f);
            // Tiles 0.3 smaller than their cells let the ink beneath show as seams.
            mesh.Tile(center with { Y = Height + 0.006f }, size.X - 0.3f, size.Y - 0.3f, light.Glowing);
        }
    }
}
