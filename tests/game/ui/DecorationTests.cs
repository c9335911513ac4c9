/*
 * Covers hall decorations from the saved levels to the screen that sells them: their boosts,
 * previews, prices, camera and layers. A new TestTown is started for each test, and the static
 * shortcuts look up the running game's singletons at each use. Most tests drive the screen by
 * clicking widget ids and then compare three places that have to agree: the save record, the
 * latest transaction number and the variation shown in the hall.
 */
using static quorvel.transactions.db.TownPlayArea;

namespace quorvel.tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestTown town = new();

    // Nothing else writes to the save, so that transaction counts are exact.
    public DecorationTests()
    {
        TownContext.Instance!.AutoSaveManager.SetActive(false);
        LeaderboardContext.Instance!.Enabled = false;
    }

    private static TransactionDBManager Db => TransactionDBManager.Instance;
    private static TownPlayArea Slots => PlayerTown.Record.GetPlayArea("area01");
    private static PlayAreaFloor Hall => TestTown.World.PlayAreaFloors[0];
    private static TowerCamera Camera => AreaManager.Instance!.TowerCamera;
    /// <summary>
    /// The cast throws when another screen is on top, so reading it also checks that the decoration
    /// screen is open.
    /// </summary>
    private static DecorationScreen Sheet => (DecorationScreen)ScreenController.MenuInstance.CurrentScreen!;
    private PlaySession Session => town.Session;

    public void Dispose() => town.Dispose();

    [Fact]
    public void Effects_of_one_kind_add_up_and_count_only_in_their_own_hall_of_the_town()
    {
        var boosts = BoostManager.Instance;
        BoostTypeManager[] kinds =
            [boosts.CashBoostManager, boosts.JackpotManager, boosts.SpeedManager, boosts.ReducedCostManager];
        // Answers in the order of kinds: cash, jackpot, speed, reduced cost. Rounding to six
        // places removes floating-point noise, so that the lists can be compared exactly.
        double[] Ask(BoostManager.Config query) => [.. kinds.Select(kind => Math.Round(kind.GetBoost(query), 6))];
        Assert.Equal([1, 1, 1, 1], Ask(new() { Area = Slots }));

        Slots.SetDecoLevel(DecoUpgradeType.Floor, 2);
        Slots.SetDecoLevel(DecoUpgradeType.Wall, 3);
        Slots.SetDecoLevel(DecoUpgradeType.Exhibition, 99);
        Slots.SetDecoLevel(DecoUpgradeType.Bar, 1);
        Slots.SetDecoLevel(DecoUpgradeType.Column, 2);

        Assert.Equal([1.7, 1.2, 0.97, 0.9], Ask(new() { Area = Slots }));
        // Offline the jackpot boost is folded into cash, 1.7 × 1.2 = 2.04, and the jackpot itself
        // falls back to 1.
        Assert.Equal([2.04, 1, 0.97, 0.9], Ask(new() { Area = Slots, Offline = true }));
        Assert.Equal([1, 1, 1, 1], Ask(new() { Area = Slots, TownMode = BoostManager.Config.Mode.HorseEvent }));
        Assert.Equal([1, 1, 1, 1], Ask(new() { Area = PlayerTown.Record.GetPlayArea("area02") }));
        Assert.Equal([1, 1, 1, 1], Ask(new()));
    }

    /// <summary>
    /// The last value is the level expected afterwards and also scales the other results: 1 means
    /// one transaction, ten chips spent and style 2 kept, while 0 means that nothing changed.
    /// </summary>
    [Theory]
    [InlineData("deco_2", "keepDecoration.no", 0)]
    [InlineData("decoration.next", "keepDecoration.no", 0)]
    [InlineData("decoration.next", "keepDecoration.yes", 1)]
    [InlineData("decoration.close", "keepDecoration.yes", 1)]
    public void A_preview_is_bought_or_put_back_before_it_is_left(string wayOut, string answer, int level)
    {
        GrownTown.AddHall();
        Gifts.Give("chips", 10);
        // Read after the gift, so that the gift's own transaction is not counted.
        var before = Db.LatestLiveTransaction;
        // With two halls built, area01 is visited first because the assertions read the record and
        // the floor of that hall.
        Click("area01", "hall.close", "hud.decorate", "decoration.style.2");
        // A preview changes only what the hall shows; no transaction is written yet.
        Assert.Equal((before, 2), (Db.LatestLiveTransaction, Shown(DecoUpgradeType.Floor)));

        Click(wayOut, answer);

        Assert.Equal((before + (ulong)level, 10 - 10 * level), (Db.LatestLiveTransaction, Db.Inventory.Currencies.GoldChips));
        Assert.Equal(level, Slots.GetDecoLevel(DecoUpgradeType.Floor));
        Assert.Equal(2 * level, Slots.GetVariationIndex(DecoUpgradeType.Floor));
        Assert.Equal(2 * level, Shown(DecoUpgradeType.Floor));
        Assert.Equal(wayOut == "decoration.close" ? "" : "decoration", GameState.Screen);
    }

    [Fact]
    public void Lacking_chips_leads_to_the_shop_and_lacking_cash_nowhere()
    {
        town.Emptied();
        var cash = CashCurrencyManager.Instance;
        // Takes away the whole balance, so that the cash purchase further down is refused.
        cash.Reduce(cash.Amount);
        var before = Db.LatestLiveTransaction;
        Click("hud.decorate", "decoration.buy");
        Assert.Equal("shop", GameState.Screen);

        Click("shop.close", "deco_4", "decoration.buy");
        Assert.Equal(("decoration", before), (GameState.Screen, Db.LatestLiveTransaction));

        // Adding the difference gives exactly 1000 whatever the balance was. The purchase leaves
        // 400, so this decoration costs 600.
        cash.Add(1000 - cash.Amount);
        Session.Frames();
        Click("decoration.buy");
        Assert.Equal(1, Slots.GetDecoLevel(DecoUpgradeType.PlantsExhibition));
        Assert.Equal((400, 400), (cash.Amount, Db.Inventory.Currencies.Cash));
    }

    [Fact]
    public void A_click_on_a_decoration_opens_its_own_hall_and_kind_which_the_next_opening_keeps()
    {
        GrownTown.AddHall();
        var second = PlayerTown.Record.GetPlayArea("area02");
        Assert.DoesNotContain("Decoration", Targets.Clickable());
        second.SetDecoLevel(DecoUpgradeType.Bar, 5);
        second.SetVariationIndex(DecoUpgradeType.Bar, 9);
        // The levels were written straight to the record, and the decoration is found as a click
        // target only after the world has been initialized again.
        TestTown.World.Initialize();

        Click("Decoration", "decoration.style.1");
        Assert.Equal(1, second.GetVariationIndex(DecoUpgradeType.Bar));
        // The bar already has a level, so a change of style is stored at once and there is nothing
        // to buy.
        Assert.DoesNotContain("decoration.buy", Targets.Clickable());

        // Visiting the other hall in between shows that the kind is remembered even when the hall
        // changes.
        Click("decoration.close", "area01", "hall.close", "hud.decorate");
        Assert.Equal("decoration.bar", Sheet.DecorationTitleCard.HeaderText.Text.Key);
    }

    [Fact]
    public void Closing_restores_the_camera_and_the_layers_and_leaves_hidden_walls_hidden()
    {
        var wall = Hall.Object.Child("wall").Add(new MeshRenderer());
        Hall.WallRendererList.Add(wall);
        Camera.SetFov(41);
        Click("hud.decorate");
        // Proves that opening does highlight something; without it the opposite check after
        // closing could pass for nothing.
        Assert.Contains(Hall.Object.GetAllInChildren<Renderer>(), IsHighlighted);

        Click("decoration.close");

        Assert.DoesNotContain(Hall.Object.GetAllInChildren<Renderer>(), IsHighlighted);
        Assert.Equal((41, Layers.Invisible), (Camera.GetFov(), wall.Object.Layer));
        Assert.IsNotType<CameraDisabledState>(Camera.State);

        static bool IsHighlighted(Renderer renderer) => renderer.Object.Layer == Layers.Highlighted;
    }

    [Fact]
    public void A_kind_without_its_slot_or_balancing_is_logged_and_does_nothing()
    {
        // Announces the two errors that the missing balancing and the missing slot are going to
        // cause.
        Session.Log.Announce("no balancing for area01");
        Session.Log.Announce("no decoration slot for Wall");
        Slots.SetDecoLevel(DecoUpgradeType.Floor, 3);
        Lifecycle.Config.DecorationMainConfig.Decorations[0].Balancing.FloorBalancing.RemoveAt(0);
        Hall.DecoVariations.Remove(Hall.GetDecoSlot(DecoUpgradeType.Wall)!);

        Click("hud.decorate");

        Assert.Equal(1, BoostManager.Instance.CashBoostManager.GetBoost(new BoostManager.Config { Area = Slots }));
        Assert.Equal(7, Targets.Clickable().Count(id => id.StartsWith("deco_", StringComparison.Ordinal)));
        // Two errors leave room for one per announced line, so a message repeated by later lookups
        // would fail here.
        Assert.Equal(2, Session.Log.ErrorCount);
    }

    [Fact]
    public void The_richest_styles_together_stay_within_a_halls_share_of_triangles()
    {
        // Takes the heaviest style of each slot times the number of places it fills: 4 places with
        // styles of 30 and 50 triangles count 4 × 50 = 200. Prototypes that are not mesh renderers
        // count as 0.
        var triangles = Hall.DecoVariations.Sum(slot => slot.SlotList.Count
            * slot.VariationList.Max(style => (style.VariationPrefab!.Prototype as MeshRenderer)?.Mesh!.TriangleCount ?? 0));

        // The lower bound of 1 catches the case where no mesh was found and the sum is an empty 0.
        Assert.InRange(triangles, 1, 2500);
    }

    private static int Shown(DecoUpgradeType type) => Hall.GetDecoSlot(type)!.ShownIndex;

    private void Click(params string[] ids) => Array.ForEach(ids, id => Session.Click(id));
}
