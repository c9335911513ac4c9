/*
 * Supplies the harbour city's colours and drawing actions. Because it sets Sea, CityScenery draws
 * water beyond the shore and keeps houses and plants off it, while the skyline's ships are placed
 * out there. The freighter comes first in Skyline because order counts: CityDiorama shows only the
 * first entry.
 */
namespace quorvel.scenes;

/// <summary>Painted gables and a lighthouse, with ships beyond the quay.</summary>
public sealed class HarbourTheme : CityTheme
{
    public override string Id => "harbour";
    public override Light Light => LitBy(new(0.48f, 0.43f, 0.33f), new(0.62f, 0.68f, 0.78f));
    public override Pigment Ground => 0x86BD68;
    public override Pigment Blotch => 0x78B05E;
    public override Pigment? Sea => 0x2F86C4;

    public override IEnumerable<Action<MeshBuilder>> Plants =>
        [mesh => mesh.RoundTree(Paints.Leaf), mesh => mesh.RoundTree(0xE0983A), mesh => mesh.Rocks(Paints.Steel), Cargo];

    public override IEnumerable<Action<MeshBuilder>> Houses =>
        [mesh => Terrace(mesh, Paints.Red, Paints.Cream), mesh => Terrace(mesh, Paints.Gold, Paints.Blue), FishMarket];

    public override IEnumerable<Action<MeshBuilder>> Skyline =>
        [Freighter, mesh => mesh.SailingBoat(Paints.Red), mesh => mesh.SailingBoat(Paints.Yellow)];

    public override void Landmark(MeshBuilder mesh)
    {
        mesh.Lathe(default, Paints.Steel, 7, new(4.4f, 0), new(3.4f, 1));
        for (var band = 0; band < 4; band++)
        {
            // Each band's foot is as wide as the top of the one below, so the tower tapers without
            // steps from 2.4 to 1.4 between heights 1 and 9.
            var radius = 2.4f - band * 0.25f;
            mesh.Lathe(
                new(0, 1 + band * 2, 0), band % 2 == 0 ? Paints.White : Paints.Red, 10, new(radius, 0), new(radius - 0.25f, 2));
        }

        mesh.Cylinder(new(0, 9, 0), 2, 0.3f, Paints.Ink, 10);
        mesh.Cylinder(new(0, 9.3f, 0), 1.1f, 1.6f, Paints.Bulb);
        mesh.Cone(new(0, 10.9f, 0), 1.4f, 1.2f, Paints.Red);
    }

    private static void Cargo(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.6f, 1.5f, 1.6f), Paints.Wood, 0.1f);
        mesh.Lathe(new(1.6f, 0, 0.5f), Paints.Mahogany, 7, new(0.5f, 0), new(0.65f, 0.65f), new(0.5f, 1.3f));
    }

    private static void Terrace(MeshBuilder mesh, Pigment left, Pigment right)
    {
        mesh.House(new(-3.2f, 0, 0), 6, 8, 2, left, Paints.Navy, 2.6f);
        mesh.House(new(3.2f, 0, 0), 6, 8, 1, right, 0xB84A34, 3);
    }

    private static void FishMarket(MeshBuilder mesh)
    {
        mesh.House(default, 12, 7, 1, Paints.White, Paints.Teal, 2.4f);
        mesh.Awning(new(0, 2.9f, 3.9f), 11, Paints.Blue);
    }

    private static void Freighter(MeshBuilder mesh)
    {
        mesh.Hull(8, 30, Paints.Navy);
        // Stands on the deck, at 8 * 0.35 = 2.8. Two storeys add 6.4, which gives the funnel's
        // foot at 9.2; a change to the hull's width moves all of these.
        mesh.Storeys(new(0, 2.8f, -10.5f), 5.5f, 4.5f, 2, Paints.White);
        mesh.Cylinder(new(0, 9.2f, -11), 1, 2.2f, Paints.Red);
        for (var i = 0; i < 7; i++)
        {
            // Numbers 0 to 5 fill two columns by three rows on the deck. Number 6 starts a second
            // layer, one container height (2.3) up, and lands on number 0; its colour index skips
            // ahead by one.
            var container = new Vector3(i % 2 * 2.7f - 1.35f, 2.8f + i / 6 * 2.3f, i / 2 % 3 * 5 - 4.6f);
            mesh.Box(container, new(2.5f, 2.3f, 4.8f), Paints.BrightAt(i + i / 6));
        }
    }
}
