/*
 * Sets two potted plants in the hall, as palms, cacti or blossoming trees. Spots drives the
 * places, the footprint and, through the footprint, the tap areas, so a moved pot takes all of
 * these with it. The meshes are modelled around the origin, and Places turns them by -45 degrees.
 */
namespace quorvel.scenes;

/// <summary>A potted plant on either side of the showpiece.</summary>
public sealed class PlantDecoration : DecorationKind
{
    private static readonly Vector3[] Spots = [new(10.5f, 0, -1.7f), new(10.5f, 0, 2.8f)];

    public override TownPlayArea.DecoUpgradeType Type => TownPlayArea.DecoUpgradeType.PlantsExhibition;
    /// <summary>
    /// Written out by hand near the midpoint of Spots (z 0.55), so it has to be moved along with
    /// them.
    /// </summary>
    public override (Vector3 Point, float Fov) Focus => (new(10.5f, 1.5f, 0.6f), 12);
    public override IEnumerable<Patch> Footprint => Spots.Select(spot => Patch.Around(spot, 1.2f, 1.2f));
    public override IEnumerable<Bounds> TapAreas => Footprint.Select(pot => Standing(pot, 3));

    protected override Style[] Styles =>
        [new("palm", mesh => mesh.PottedPalm(default, Paints.White, 1.3f)), new("cactus", Cactus), new("blossom", Blossom)];

    public override IEnumerable<Place> Places(TownMap.Doors doors) => Spots.Select(spot => new Place(spot, -45));

    protected override void Hint(MeshBuilder mesh) => Mark(mesh, Outline.Circle(0.7f, 8));

    private static void Cactus(MeshBuilder mesh)
    {
        mesh.Lathe(default, 0xE07A45, 6, new(0.45f, 0), new(0.68f, 0.75f));
        // The stem starts at 0.75, the height of the pot's rim.
        mesh.Lathe(default, Paints.Lawn, 6, new(0.36f, 0.75f), new(0.4f, 2.6f), new(0.18f, 2.95f));
        mesh.Lathe(new(0, 2.9f, 0), Paints.Pink, 5, new(0.1f, 0), new(0.3f, 0.22f));
        foreach (var elbow in new Vector3[] { new(-0.78f, 1.4f, 0), new(0.78f, 1.75f, 0) })
        {
            mesh.Beam(elbow with { X = 0 }, elbow, 0.34f, Paints.Lawn);
            // Lowered by half the beam's thickness of 0.34, so that the upright part of the arm
            // starts level with the beam's underside and the corner looks closed.
            mesh.Box(elbow - Vector3.UnitY * 0.17f, new(0.38f, 0.95f, 0.38f), Paints.Lawn);
        }
    }

    private static void Blossom(MeshBuilder mesh)
    {
        Pigment petals = 0xFFA8D4;
        mesh.Taper(default, new(0.8f, 0.75f, 0.8f), new(1.15f, 1.15f), Paints.Black);
        // Rises from the planter's top at 0.75 and ends inside the cluster of spheres.
        mesh.Beam(new(0, 0.75f, 0), new(0.15f, 2.2f, 0), 0.24f, Paints.Mahogany);
        mesh.Sphere(new(0.1f, 2.75f, -0.05f), 0.8f, petals, 6, 3);
        mesh.Sphere(new(-0.6f, 2.15f, 0.2f), 0.58f, Paints.Pink, 5, 3);
        mesh.Sphere(new(0.68f, 2.1f, 0.2f), 0.55f, petals.Mixed(Paints.White, 0.5f), 5, 3);
    }
}
