/*
 * Tests the buying of upgrades for halls, cash points, parking and new halls, together with the
 * fountain and the info labels. Quick purchases of one kind are gathered in an open batch: the
 * live cash falls at once, while the saved level, the saved cash and the transaction number follow
 * when the batch closes. Many tests therefore compare Cash with the database's cash, or wait a
 * little over a second between the two. Open and Click drive the screens by widget id, and
 * CostOfLevels supplies the expected prices.
 */
using static quorvel.ui.ManagerEntry;

namespace quorvel.tests;

public sealed class UpgradeTests : IDisposable
{
    private readonly TestTown town = new();

    // Nothing is earned or saved meanwhile, so that balances and transaction counts are exact.
    public UpgradeTests()
    {
        TownContext.Instance!.AutoSaveManager.SetActive(false);
        LeaderboardContext.Instance!.Enabled = false;
    }

    private static TransactionDBManager Db => TransactionDBManager.Instance;
    private static TownPlayArea Slots => PlayerTown.Record.GetPlayArea("area01");
    private static PlayAreaConfig SlotsConfig => Lifecycle.Config.FloorList[0];
    /// <summary>
    /// Throws unless the hall's sheet is the top screen, so each use also checks which screen is
    /// open.
    /// </summary>
    private static UpgradePlayAreaScreen HallSheet => (UpgradePlayAreaScreen)ScreenController.MenuInstance.CurrentScreen!;
    private PlaySession Session => town.Session;

    /// <summary>
    /// The live balance, which runs ahead of the database while a batch is open. The setter adds
    /// the difference: going from 300 to 0 adds -300.
    /// </summary>
    private static double Cash
    {
        get => CashCurrencyManager.Instance.Amount;
        set => CashCurrencyManager.Instance.Add(value - Cash);
    }

    public void Dispose() => town.Dispose();

    [Fact]
    public void Ten_quick_purchases_are_one_transaction_and_another_kind_starts_the_next()
    {
        Open("area01", cash: 1000);
        var before = Db.LatestLiveTransaction;
        Click("hall.level", times: 10);
        // After ten clicks the record still says level 1 and no transaction exists, because the
        // batch is open.
        Assert.Equal((before, 1), (Db.LatestLiveTransaction, Slots.Level));

        Click("hall.seats");
        // Buying seats closes the level batch, and the seats now wait in a batch of their own, so
        // their level still reads 1.
        Assert.Equal((before + 1, 11, 1), (Db.LatestLiveTransaction, Slots.Level, Slots.SeatLevel));
        Assert.Equal(1000 - CostOfLevels(2, 11), Db.Inventory.Currencies.Cash, 6);

        // With no further click, the pause alone closes the seat batch.
        Session.Wait(1);
        Assert.Equal((before + 2, 2, Cash), (Db.LatestLiveTransaction, Slots.SeatLevel, Db.Inventory.Currencies.Cash));
    }

    [Theory]
    [InlineData("area01", "hall.level", "area01=2")]
    [InlineData("Entrance", "entrance.upgrade.1", "cashPoint.1=2")]
    [InlineData("Parking", "parking.size", "parking=2")]
    public void An_open_batch_is_kept_with_its_price_however_the_game_ends(string place, string button, string level)
    {
        // Each ending interrupts the game before the batch has closed by itself: a restart, a
        // pause and a kill, a forced save and a kill, or a scene change and a kill.
        Action<PlaySession>[] endings =
        [
            session => session.Restart(),
            session => { session.Host.Pause(); session.Kill(); },
            session => { AutoSaveManager.ForceSave(); session.Kill(); },
            session => { Scenes.Load("town"); session.Frames(3); session.Kill(); },
        ];
        foreach (var end in endings)
        {
            using var other = new TestTown();
            other.Session.Click(place);
            Cash = 1000;
            other.Session.Frames();
            other.Session.Click(button);
            // This is the cash left after the purchase, not the price.
            var paid = Cash;
            end(other.Session);
            other.Session.WaitForScene("town");
            new Expectations(other.Session).Expect("levels", "has", level);
            // Allows a drift of 10 either way, but never reaches the original 1000. With 995 left,
            // the upper limit is 999 and not 1005, so a level kept without its price fails.
            Assert.InRange(Db.Inventory.Currencies.Cash, paid - 10, Math.Min(paid + 10, 999));
        }
    }

    [Fact]
    public void A_new_cash_point_leaves_the_balance_after_both_purchases_and_the_figures_follow_the_batch()
    {
        Open("Entrance", cash: 1e9);
        Click("entrance.upgrade.1");
        // Bought while the batch of the first cash point is still open. If the new purchase saved
        // an older balance, the two figures would differ.
        Click("entrance.buy");
        Session.Wait(1.5);
        Assert.Equal(Cash, Db.Inventory.Currencies.Cash);

        Click("entrance.upgrade.2");
        Session.Wait(1.5);
        var capacity = $"{Lifecycle.TownConfig.EntranceConfig.Balancing.GetCustomersPerMinute(2):0.0}";
        // Both cash points are at level 2 by now, so each card has to show the same capacity.
        Assert.All(Scenes.FindAll<UpgradeCashPointEntry>(), card => Assert.Contains(capacity, TextOf(card.CapacityText)));
        Assert.Equal(2, TestTown.World.Entrance.Entrance.CashPoints.Count);
    }

    [Fact]
    public void Holding_repeats_speeds_up_and_stops_when_the_cash_runs_out()
    {
        Slots.SetLevel(25);
        // Pays for levels 26 to 70 exactly, with 1 left over that must remain at the end.
        Open("area01", cash: CostOfLevels(26, 70) + 1);
        List<int> levels = [];
        // Pointer and button are fed by hand because the press has to last through all the
        // readings; it is never released.
        Session.Feed(input => input.MoveMouse(Targets.FindWidget("hall.level")!.ScreenRect.Center));
        Session.Feed(input => input.Press(Key.MouseLeft));
        foreach (var seconds in new[] { 0.5, 1, 0.5, 1, 5 })
        {
            Session.Wait(seconds);
            // The level is the last word of the label, whatever text stands before it.
            levels.Add(int.Parse(TextOf(HallSheet.Milestones.LevelText).Split(' ')[^1]));
        }

        // Compares the gain of one early second with that of one later second. The early gain must
        // be at least 2 and at most half the later one: a later gain of 9 allows up to 4.
        Assert.InRange(levels[1] - levels[0], 2, (levels[3] - levels[2]) / 2);
        Assert.Equal((70, 70), (levels[^1], Slots.Level));
        Assert.Equal(1, Cash, 3);
    }

    [Fact]
    public void A_milestone_is_announced_once_and_swaps_the_furniture_in_the_preview_and_in_the_world()
    {
        var milestones = 0;
        GlobalEventBus.Instance.AddListener<UpgradeMilestoneMessage>(_ => milestones++);
        Slots.SetLevel(23);
        Open("area01", cash: 1e6);
        var plain = HallSheet.Preview.Furniture;

        // Goes from level 23 to 26, which passes a single milestone.
        Click("hall.level", times: 3);
        Session.Wait(1.1);
        Assert.Equal(1, milestones);
        Assert.NotEqual(plain, HallSheet.Preview.Furniture);
        // The preview and the world build their furniture separately, so the names are compared.
        Assert.Equal(HallSheet.Preview.Furniture!.Name, TestTown.World.PlayAreaFloors[0].PlayArea.SeatGroupList[0].Object.Name);
    }

    [Fact]
    public void Seats_wait_for_the_halls_level_and_nothing_passes_the_citys_maximum()
    {
        Open("area01", cash: 1e12);
        // Holding for four seconds tries to buy far more seats than a hall of level 1 may have.
        Session.Click("hall.seats", TimeSpan.FromSeconds(4));
        Assert.Equal(SlotsConfig.Balancing.GetMaxSeatByAreaLevel(1), SlotsConfig.Balancing.GetSeatsCount(Slots.SeatLevel));
        Assert.True(HallSheet.UpgradeSlot.DescList[1].Object.ActiveSelf);

        Session.Click("hall.level", TimeSpan.FromSeconds(12));
        Assert.Equal(SlotsConfig.Balancing.GetMaxUpgradeLevel(0), Slots.Level);
        // The hall shows its checkmark at the maximum, and the seat button works again because the
        // hall's level has risen.
        Assert.True(HallSheet.Upgrade.Checkmark.Visible && HallSheet.UpgradeSlot.UpgradeButton.State);
    }

    [Fact]
    public void Past_the_last_milestone_the_bar_and_the_hold_lead_to_the_highest_level()
    {
        Db.Statistics.Ascension.SetAscensionCount(20);
        var highest = SlotsConfig.Balancing.GetMaxUpgradeLevel(20);
        Slots.SetLevel(highest - 5);
        // 0 means that no milestone is left. The bar then has to aim for the highest level
        // instead.
        Assert.Equal(0, SlotsConfig.Balancing.GetAreaIncomeNextMultiplierUnlockLevel(Slots.Level));
        Open("area01", cash: 1e300);
        Assert.Equal(NumberFormatUtil.CountToString(highest), TextOf(HallSheet.Milestones.NextLevelText));
        Assert.InRange(HallSheet.Milestones.Slider.Value, 0.5f, 1);

        Session.Click("hall.level", TimeSpan.FromSeconds(3));
        Assert.Equal(highest, Slots.Level);
    }

    [Fact]
    public void Escape_closes_only_the_top_screen_and_the_sheet_below_works_on()
    {
        Open("area01", cash: 100);
        TownContext.Instance!.OpenManagerScreen();
        Session.Settle();
        // If Escape closed both screens, the click on the sheet below would find no button.
        Session.Press(Key.Escape);
        Click("hall.level");
        Assert.NotNull(HallSheet.Preview.Image.Texture);
        Assert.Equal(100 - CostOfLevels(2, 2), Cash);
    }

    [Fact]
    public void Chip_upgrades_take_exactly_their_price_or_lead_to_the_shop()
    {
        Open("Parking", cash: 1e9);
        // Without enough chips this opens the shop, which the next click closes; the fee level
        // stays 0.
        Click("parking.fee");
        Click("shop.close");
        Assert.Equal(0, PlayerTown.Record.Parking.FeeLevel);

        var price = Lifecycle.Config.ParkingBalancing.GetFeeUpgradeCost(1);
        // Adding the difference leaves exactly the price, so the purchase must end at 0 chips with
        // the cash untouched.
        Db.Inventory.Currencies.AddGoldChips(price - Db.Inventory.Currencies.GoldChips);
        Session.Frames();
        Click("parking.fee");
        Assert.Equal((1, 0, 1e9), (PlayerTown.Record.Parking.FeeLevel, Db.Inventory.Currencies.GoldChips, Cash));
    }

    [Fact]
    public void A_chip_upgrade_that_the_database_refuses_is_reported_as_such()
    {
        var parking = new CasinoParkingUpgradeManager(TownContext.Instance!.CasinoStats);
        Db.Inventory.Currencies.AddGoldChips(1000);
        Db.BeginServerRecovery();

        // The upgrades must pass on the refusal as false, even though chips were added beforehand.
        Assert.Equal((false, false), (parking.UpgradeFee(), parking.UpgradeGroup()));
    }

    [Fact]
    public void The_list_gives_each_halls_reason_and_sells_the_next_one_once()
    {
        var cost = Lifecycle.Config.FloorList[1].Balancing.UnlockCost;
        Open("hud.halls", cash: cost - 1);
        // Distinct keeps the order of first appearance, so the rows are checked from the first
        // hall onward. The second one has no lock reason although the cash is 1 short.
        Assert.Equal(
            [DisabledReason.Bought, DisabledReason.None, DisabledReason.PreviousFloor, DisabledReason.CityUnlocked],
            Scenes.FindAll<ManagerEntry>().Select(row => row.LockedReason).Distinct());
        Click("area02");
        Assert.Equal(1, PlayerTown.Record.FloorCount);

        Cash = 3 * cost;
        Session.Frames();
        IClickHandler build = (StatefulButton)Targets.FindWidget("area02")!;
        // Calls the handler directly, so that both clicks arrive with no frame between them. A
        // second sale would leave one cost instead of two.
        build.OnClick(default);
        build.OnClick(default);
        Session.Settle();
        Assert.Equal((2, 2 * cost, 2 * cost), (TestTown.World.PlayAreaFloors.Count, Cash, Db.Inventory.Currencies.Cash));
        Assert.Equal(("newHall", 1), (GameState.Screen, ScreenController.MenuInstance.ScreenCount));
    }

    [Fact]
    public void The_fountain_pays_minutes_of_income_once_when_the_cash_has_flown()
    {
        var (config, fountain) = (Lifecycle.Config.FountainCashConfig, Scenes.FindAll<CollectableCash>().Single());
        town.Emptied();
        town.WaitUntil(() => fountain.IsReady);
        var income = TownContext.Instance!.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default);
        Cash = 0;
        Click("Collectable", times: 2);
        // Nothing is paid while the cash is still flying, and the second click finds the fountain
        // already used.
        Assert.Equal((0, false), (Cash, fountain.IsReady));

        // Looks one second before the waiting time ends and again one second after it, so small
        // delays from the clicks do not matter.
        Session.Wait(config.Timing - 1);
        Assert.InRange(Cash / income, config.MinCashPerMinute, config.MinCashPerMinute + config.RandomCashPerMinute);
        Assert.False(fountain.IsReady);
        Session.Wait(2);
        Assert.True(fountain.IsReady);
    }

    [Fact]
    public void The_income_label_follows_upgrades_and_a_full_day_is_not_shown_as_no_hours()
    {
        var income = Scenes.FindAll<CasinoInfo>().Single(label => label.Info == CasinoInfo.InfoType.CasinoRevenue);
        var (before, changes) = (TextOf(income.LocaText), 0);
        income.OnInfoChanged += () => changes++;
        Slots.SetLevel(50);
        Session.Wait(1.1);
        Assert.NotEqual(before, TextOf(income.LocaText));
        // One upgrade may raise only one change event, even with several refreshes in between.
        Assert.Equal(1, changes);

        using var content = new EditedContent();
        // 24 hours are one day and zero hours, so a label that reads only the hours part of the
        // time span would show 0.
        content.ReplaceLine("global.yaml", "maxOfflineEarningManager", "maxOfflineEarningManager: 24h");
        using var session = new PlaySession(content.Options);
        session.WaitForScene("town");
        var hours = Kit.Value().Into(HudContext.Instance!.InfoLayer);
        hours.Object.Add(new CasinoInfo { Info = CasinoInfo.InfoType.ManagerMaxIdleTime, LocaText = hours });
        session.Frames(2);
        Assert.Equal("24", TextOf(hours));
    }

    private static string TextOf(LocalizableText text) => text.Object.Get<Label>()!.Text;

    /// <summary>
    /// Both ends are included, and a level's price is what it costs to reach it: (2, 11) is ten
    /// purchases from level 1, and (2, 2) is one.
    /// </summary>
    private static double CostOfLevels(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Sum(SlotsConfig.Balancing.GetAreaUpgradeCost);

    /// <summary>
    /// The cash is set after the town has been emptied, which overwrites whatever balance that left
    /// behind.
    /// </summary>
    private void Open(string id, double cash)
    {
        town.Emptied();
        Cash = cash;
        Session.Click(id);
    }

    private void Click(string id, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Session.Click(id);
        }
    }
}
