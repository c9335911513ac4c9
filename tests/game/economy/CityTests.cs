/*
 * Checks the move from one city to the next and the overview camera. The move has to reset cash
 * and floors, keep decorations, happen once however often it is asked for, and leave everything
 * alone when the database refuses it.
 */
namespace quorvel.tests;

public sealed class CityTests : IDisposable
{
    private readonly TestTown town = new();

    private static double Cash => CashCurrencyManager.Instance.Amount;
    private static AscensionScreen Screen => (AscensionScreen)ScreenController.MenuInstance.CurrentScreen!;
    private PlaySession Session => town.Session;

    public void Dispose() => town.Dispose();

    [Fact]
    public void A_busy_town_is_left_once_with_nothing_of_its_cash_and_its_decorations_kept()
    {
        GrownTown.BuildLateGame();
        // Two ascensions put the player in the third city, so the first two rows show as sold and
        // only the fourth can be unlocked.
        TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(2);
        var decoration = Enum.GetValues<TownPlayArea.DecoUpgradeType>()[^1];
        PlayerTown.Record.GetPlayArea("area02").SetDecoLevel(decoration, 2);
        Session.Wait(20);
        var scenery = Scenes.FindAll<PropField>()[0].Object.Name;
        Session.Click("hud.cities");
        var rows = Scenes.FindAll<AscensionCityEntry>();
        Assert.Equal([true, true, false, false, false], rows.Select(row => row.SoldPanel.Visible));
        Assert.Equal([false, true, true, true, false], rows.Select(row => row.BonusPanel.Visible));
        Assert.Equal("city4", rows.Single(row => row.UnlockButton.Visible).UnlockButton.Id);

        // Cash claimed just before leaving must not turn up in the next town, which has to begin
        // with exactly StartingCash.
        CashClaim.Fly(() => Gifts.Give("cash", 1e9));
        Screen.OnUnlockClicked(3);
        // The second request comes before the first move is over and must be ignored: the city
        // ends up as 3, not 4.
        Screen.OnUnlockClicked(4);
        Session.WaitForScene("townUnlock");
        Assert.Equal(2, PlayerTown.Record.GetPlayArea("area02").GetDecoLevel(decoration));
        // Restarting in the unlock scene shows that the move was already saved.
        Session.Restart();
        Session.WaitForScene("town");

        Assert.Equal((3, 1), (PlayerTown.City, PlayerTown.Record.FloorCount));
        Assert.Equal(Lifecycle.GlobalBalancing.StartingCash, TransactionDBManager.Instance.Inventory.Currencies.Cash);
        Assert.NotEqual(scenery, Scenes.FindAll<PropField>()[0].Object.Name);
    }

    [Fact]
    public void A_refused_move_changes_nothing()
    {
        Gifts.Give("cash", 1e12);
        Session.Click("hud.cities");
        // Makes the database refuse the purchase, although there is plenty of cash.
        TransactionDBManager.Instance.BeginServerRecovery();

        Session.Click("city2");
        Session.Wait(0.5);

        Assert.Equal(("town", 0), (Scenes.Current, PlayerTown.City));
        Assert.True(Cash >= 1e12);
    }

    [Fact]
    public void The_overview_shows_the_same_view_every_time()
    {
        // ToList runs both rounds before the checks. Each waits for the camera to arrive, and the
        // second after closing lets it return before the next round.
        var views = Enumerable.Range(0, 2).Select(_ =>
        {
            Session.Click("hud.overview");
            Session.Wait(3);
            var view = (Camera.Main!.Object.Position, Camera.Main.Object.Forward, Camera.Main.FieldOfView);
            Session.Press(Key.Escape);
            Session.Wait(1);
            return view;
        }).ToList();

        Assert.Equal(60, views[0].FieldOfView, 1);
        Assert.True(Vector3.Distance(views[0].Position, views[1].Position) < 0.1f);
        Assert.True(Vector3.Distance(views[0].Forward, views[1].Forward) < 0.01f);
    }
}
