/*
 * Puts the collectibles on a two-step stand that opens their screen when tapped. Build places the
 * fixed stand and gives each configured collectible a spot from Place, holding both a covered
 * plinth and the trophy. Which of the two applies follows from the player's record, so a find
 * needs no rebuilding. Stand takes its steps from Place as well, which keeps them under the
 * trophies.
 */
namespace quorvel.scenes;

/// <summary>The stepped stand beside the concourse on which the collectibles found so far are on show.</summary>
public static class TrophyShow
{
    private const float TrophyScale = 0.62f;

    private static readonly Patch Local = Patch.Around(default, CourseMap.Collectibles.Width, CourseMap.Collectibles.Depth);

    private static readonly Mesh Stand = MeshBuilder.Make(mesh =>
    {
        mesh.Cover(Local, 0.03f, Paints.Wine);
        mesh.Border(new(0, 0.05f, 0), Outline.Rectangle(Local.Width - 0.4f, Local.Depth - 0.4f), 0.15f, Paints.Gold);
        // Places 0 and 5 are the first of each row and supply its height and depth. The purple top
        // fills the last 0.1, so it ends exactly where the trophies stand.
        foreach (var (step, width) in new[] { (Place(0), 11f), (Place(5), 9) })
        {
            mesh.Box(new(0, 0, step.Z), new(width, step.Y - 0.1f, 2.3f), Paints.Cream, 0.05f);
            mesh.Box(new(0, step.Y - 0.1f, step.Z), new(width - 0.3f, 0.1f, 2), Paints.Purple);
        }

        mesh.Rope(new(-5.4f, 0, 2.9f), new(5.4f, 0, 2.9f), 4, Paints.Gold);
        mesh.PottedPalm(new(-5.2f, 0, -2.2f), Paints.Gold, 0.9f);
        mesh.PottedPalm(new(5.2f, 0, -2.2f), Paints.Gold, 0.9f);
    });

    private static readonly Mesh EmptyPlinth = MeshBuilder.Make(mesh =>
    {
        mesh.SoftBox(default, new(2.5f, 0.5f, 2), Paints.Steel, 0.1f);
        Vector2[] cloche = [new(1, 0), new(0.95f, 0.5f), new(0.55f, 1), new(0.1f, 1.15f), new(0.2f, 1.45f)];
        mesh.Lathe(new(0, 0.5f, 0), Paints.Chrome, 8, cloche);
    });

    public static void Build(SceneObject parent)
    {
        var show = parent.Show("trophy show", Stand, CourseMap.Collectibles.Center);
        foreach (var (index, collectible) in HorseEvent.Config.CollectableConfig.Collectables.Index())
        {
            var place = show.Child("place", Place(index), -15);
            place.LocalScale = new Vector3(TrophyScale);
            place.Add(new StandIn { Mesh = EmptyPlinth, IsVacant = () => !IsFound() });
            place.Add(new StandIn { Mesh = collectible.TrophyPrefab.Prototype.Mesh!, IsVacant = IsFound });

            bool IsFound() => HorseEvent.Record.GetCollectible(collectible.CollectableType) > 0;
        }

        var taps = show.TapArea(Local, 2.5f);
        taps.Name = "trophies";
        taps.Add(new ClickableObject()).Clicked += Open;
    }

    // Five in front, four behind them.
    private static Vector3 Place(int index) =>
        index < 5 ? new((index - 2) * 2.15f, 0.5f, 0.7f) : new((index - 6.5f) * 2.15f, 1.9f, -1.6f);

    private static void Open()
    {
        // Without a tutorial context the comparison with null is true too, so the screen opens.
        if (TutorialContext.Instance?.TutorialIsActive != true)
        {
            HorseEvent.Context.OpenCollectableScreen();
        }
    }
}
