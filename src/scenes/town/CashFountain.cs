/*
 * Builds the marker over a fountain and connects it to a CollectableCash. The marker carries the
 * halo, the bubble and the turning pile, so showing or hiding it affects them all. The tap area
 * belongs to the fountain object instead and does not depend on the marker.
 */
namespace quorvel.scenes;

/// <summary>The bundles of notes that float over a fountain when its cash is ready, and the tap target around both.</summary>
public static class CashFountain
{
    private const float Reach = FountainModel.Radius;
    private const float PileHeight = 7;

    private static readonly Mesh[] Piles = [Pile(Paints.Green), Pile(Paints.Teal)];

    /// <summary>
    /// The marker hangs PileHeight above the ground, so the ring is modelled that much lower and
    /// ends up 0.12 above the floor.
    /// </summary>
    private static readonly Mesh Halo = MeshBuilder.Make(
        mesh => mesh.Ring(new(0, 0.12f - PileHeight, 0), Reach + 0.5f, Reach + 1, 16, Paints.NeonGreen),
        standsOnFloor: false);

    public static CollectableCash Build(SceneObject parent, Vector3 position)
    {
        var basin = new Patch(-Reach, -Reach, Reach, Reach);
        var fountain = parent.Child("fountain cash", position);
        var marker = fountain.Show("marker", Halo, Vector3.UnitY * PileHeight).Hidden();
        marker.Child("bubble", Vector3.UnitY * 0.9f).Bubble();
        var pile = marker.Child("pile");
        // While t goes from 0 to 1 the pile turns once and bounces four times, as Abs folds two
        // sine waves into four humps. Both motions end where they began, so the loop has no jump.
        var hover = new Clip("Hover", 4, t =>
        {
            pile.LocalPosition = Vector3.UnitY * MathF.Abs(MathF.Sin(t * 2 * MathF.Tau)) * 0.5f;
            pile.LocalRotation = Maths.Yaw(360 * t);
        })
        { Loops = true };
        pile.Add(new Animation { Clip = hover, PlaysOnCreate = true, Cosmetic = true });

        // The highlight reaches 1 beyond the basin, while the tap area keeps to the basin but is
        // 10 high, enough to take in the floating pile.
        var target = new ClickableInfo { Type = ClickableType.Collectable, Highlight = fountain.Highlight(basin.Grown(1)) };
        return fountain.Add(new CollectableCash
        {
            Clickable = fountain.TapArea(basin, PileHeight + 3).Add(target),
            CashNotifierObject = marker,
            MeshRenderer = pile.Add(new MeshRenderer()),
            CurrencyMaterials = Piles,
        });
    }

    private static Mesh Pile(Pigment paper) => MeshBuilder.Make(
        mesh =>
        {
            (Vector3, float)[] bundles = [(new(0, 0, -0.8f), 4), (new(0, 0, 0.8f), -6), (new(0, 0.7f, 0), 28)];
            // Two bundles lie side by side and the third, turned by 28 degrees, rests on them at
            // 0.7, just above their top tiles at 0.68.
            foreach (var (foot, yaw) in bundles)
            {
                // Disposed at the end of each pass, so that the next bundle's pose does not build
                // on this one.
                using var bundle = mesh.At(foot, yaw);
                mesh.Box(default, new(3, 0.66f, 1.5f), paper.Mixed(Paints.White, 0.15f), 0.08f);
                mesh.Tile(new(0, 0.68f, 0), 2.5f, 1.05f, paper.Mixed(Paints.White, 0.5f).Glowing);
                // The band is slightly taller and deeper than the notes, so its faces do not
                // coincide with theirs.
                mesh.Box(new(0, -0.03f, 0), new(0.7f, 0.75f, 1.58f), Paints.Gold.Glowing);
            }
        },
        standsOnFloor: false);
}
