/*
 * Plays the egg hunt on its last day and checks its shop, boosts and drops and how it ends. The
 * session starts at noon, and the constructor holds a test back until eggs are in the world. Shop
 * tests begin with OpenShopWithFullStorage, which leaves the shop open, and go on through Buy,
 * which fills the wallet before it clicks. A balance after a purchase is therefore the capacity
 * less the price. Time passes through the session or through jumps of its clock.
 */
namespace quorvel.tests;

public sealed class SearchEventTests : IDisposable
{
    private readonly PlaySession session = new(new PlayOptions { Now = new(2026, 12, 31, 12, 0, 0, TimeSpan.Zero) });

    public SearchEventTests() => session.WaitUntil(() => GameState.Read(session, "eggsInWorld")?.GetValue<int>() > 0, "eggs");

    private static SearchEventContext Hunt => SearchEvent.Context;
    private static SearchEventBalancing Balancing => Hunt.EventConfig!.Balancing;
    private static double Income => TownContext.Instance!.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default);

    public void Dispose() => session.Dispose();

    [Fact]
    public void Each_timed_boost_moves_its_own_multiplier_by_its_level_and_only_in_the_town()
    {
        var boosts = BoostManager.Instance;
        // The order matches the shop rows: index i is the button entry_i and BoostList[i], so cash
        // is 1 and jackpots are 4.
        BoostTypeManager[] kinds =
        [
            boosts.CustomerSpeed, boosts.CashBoostManager, boosts.SpeedManager, boosts.ReducedCostManager, boosts.JackpotManager,
        ];
        OpenShopWithFullStorage();
        var expected = kinds.Select(_ => 1.0).ToArray();

        for (var i = 0; i < kinds.Length; i++)
        {
            Buy($"entry_{i}");
            Buy($"entry_{i}.upgrade");
            // Level 2, because the row was bought and then upgraded once. The whole array is
            // compared each round, so a purchase that moved a neighbour's multiplier would fail
            // too.
            expected[i] = Balancing.BoostList[i].Balancing.GetBoostFactor(2);
            Assert.Equal(expected, kinds.Select(kind => kind.GetBoost(BoostManager.Config.Default)));
        }

        // Guards the checks above: a factor of 1 would look the same as no boost at all.
        Assert.DoesNotContain(1, expected);
        Assert.All(kinds, kind => Assert.Equal(1, kind.GetBoost(BoostManager.Config.DefaultHorse)));

        // Away from the game, jackpots count as income, for as long as each boost ran.
        var table = boosts.CashBoostManager.GetBoostTables(new() { Offline = true }, Clock.UtcNow, TimeSpan.FromHours(1));
        var factors = table.Entries.Select(entry => entry.Value);
        // The hour falls into three stretches: both boosts running, with their factors multiplied,
        // then jackpots alone, then neither.
        Assert.Equal([expected[1] * expected[4], expected[4], 1], factors, (a, b) => Math.Abs(a - b) < 1e-5);
    }

    [Fact]
    public void Bought_boosts_reach_the_customers_legs_the_payouts_and_the_prices()
    {
        var (cash, hall) = (CashCurrencyManager.Instance, Lifecycle.Config.GetFloor("area01")!.Balancing);
        OpenShopWithFullStorage();
        Array.ForEach(["entry_0", "entry_3", "entry_4", "search.close"], Buy);
        var (before, payouts) = (cash.Amount, new HashSet<double>());
        // Handlers run in the order they were added: this one books the change since the last
        // event, the next moves the mark. The other way round the difference would be 0. The
        // division turns cash into visits to a level 1 hall.
        cash.CashChanged += () => payouts.Add(Math.Round((cash.Amount - before) / hall.GetAreaIncomePerCustomer(1), 3));
        cash.CashChanged += () => before = cash.Amount;

        session.Wait(300);

        // 1 is a plain visit and 2 one that paid double. Other values may occur as well, since
        // these two just have to be among them.
        Assert.Superset(new HashSet<double> { 1, 2 }, payouts);
        var pace = Scenes.FindAll<CustomerInstance>().Max(customer => customer.NavMeshAgent.Speed);
        Assert.Equal(Balancing.BoostList[0].Factor, pace / CustomerInstance.Config.MaxSpeed, precision: 3);

        cash.Add(1e6);
        session.Click("area01");
        // Drops what was booked so far, the million included. Spending lowers the balance, so the
        // price shows up below as the lowest, negative entry.
        payouts.Clear();
        session.Click("hall.level");
        var price = Balancing.BoostList[3].Factor * hall.GetAreaUpgradeCost(2);
        Assert.Equal(-price / hall.GetAreaIncomePerCustomer(1), payouts.Min(), tolerance: 0.01);
    }

    [Fact]
    public void Instant_cash_pays_the_minutes_that_its_row_shows_and_is_saved_at_once()
    {
        OpenShopWithFullStorage();
        var row = Scenes.FindAll<SearchEventEntry>().Single(entry => entry.Boost!.IsInstantCash);
        Assert.Contains("Pays 6 minutes", row.DescText.Object.Get<Label>()!.Text);
        // Both are read before the purchase, so the gain can be given in minutes of the income at
        // that time.
        var (before, income) = (CashCurrencyManager.Instance.Amount, Income);

        Buy("entry_5");

        // Stored before the cash has flown to its counter, so that a save or a kill on the way keeps both or neither.
        var database = TransactionDBManager.Instance;
        // Six minutes are due; the half minute above them leaves room for visits paid meanwhile.
        Assert.InRange((database.Inventory.Currencies.Cash - before) / income, 5.9, 6.5);
        Assert.Equal(SearchEvent.Wallet.Capacity - row.Boost!.Balancing.Cost, SearchEvent.Record.FoundObjects);
        Assert.True(CashCurrencyManager.Instance.ShownAmount < CashCurrencyManager.Instance.Amount);
        session.Wait(1.2);
        Assert.Equal(CashCurrencyManager.Instance.Amount, CashCurrencyManager.Instance.ShownAmount);
    }

    [Fact]
    public void The_drop_rate_row_sells_each_level_once_and_then_leaves_the_shop()
    {
        OpenShopWithFullStorage();
        for (var level = 1; level < Balancing.MaxDropRateLevel; level++)
        {
            Buy("search.drops");
            Assert.Equal(level + 1, SearchEvent.Record.DropRateLevel);
            // GetDropRateCost takes the level to be reached, so going from 1 to 2 costs
            // GetDropRateCost(2).
            Assert.Equal(SearchEvent.Wallet.Capacity - Balancing.GetDropRateCost(level + 1), SearchEvent.Wallet.FoundObjects);
        }

        session.Wait(0.5);
        Assert.DoesNotContain("search.drops", Targets.Clickable());
    }

    [Fact]
    public void A_boost_is_extended_up_to_the_cap_announces_its_end_and_can_be_bought_anew()
    {
        const GlobalBoostType Type = GlobalBoostType.Search_Jackpot;
        OpenShopWithFullStorage();
        Assert.DoesNotContain(Reminders.Plan(), entry => entry.Name == "search_event_boost");
        Buy("entry_4");
        session.Skip(TimeSpan.FromMinutes(10));
        // A purchase gives 30 minutes, of which 20 are left here. The presses bring 50, 80, 110,
        // then 120 in place of 140, and the fifth finds the cap reached.
        for (var i = 0; i < 5; i++)
        {
            Buy("entry_4");
        }

        // The last press came at the cap, and cost nothing.
        Assert.Equal(SearchEvent.Wallet.Capacity, SearchEvent.Wallet.FoundObjects);
        Assert.Equal(120, TimedBoosts.Remaining(Type).TotalMinutes, 0.1);
        Assert.Equal(7200, Hunt.TryGetNotification(0)!.Seconds, 5.0);
        Assert.Contains(Reminders.Plan(), entry => entry.Name == "search_event_boost");

        session.Skip(TimeSpan.FromMinutes(121));
        Buy("entry_4");
        Assert.Equal(30, TimedBoosts.Remaining(Type).TotalMinutes, 0.1);
    }

    [Fact]
    public void Midnight_closes_the_shop_and_takes_the_eggs_the_offer_and_the_boosts()
    {
        session.Close();
        // Worked out from local time, so that local midnight is three minutes away.
        session.Clock.Advance(new DateTime(2026, 12, 31, 23, 57, 0) - session.Clock.GetLocalNow().DateTime);
        session.Start();
        session.WaitUntil(() => session.TryClick("idleReward.collect"), "the reward");
        // Leaves less than 50 seconds of the day. The shop has to be opened and the boost bought
        // within them, so that both are there when midnight comes.
        session.Wait(130);
        Assert.Contains("offer.frenzy", Targets.Clickable());
        Assert.Equal(new DateTime(2027, 1, 1), Hunt.EventConfig!.NextEndTime);
        OpenShopWithFullStorage();
        Buy("entry_1");

        session.WaitUntil(() => !SearchEvent.IsStarted, "midnight");
        session.Wait(1);

        Assert.Equal(("", 1), (GameState.Screen, BoostManager.Instance.CashBoostManager.GetBoost(BoostManager.Config.Default)));
        Assert.Empty(Targets.Clickable().Intersect(["egg", "offer.frenzy", "hud.searchEvent"]));
    }

    [Fact]
    public void A_clock_set_back_across_the_dates_neither_ends_the_hunt_nor_opens_it_again()
    {
        OpenShopWithFullStorage();
        session.Click("search.close");
        session.Wait(16);
        // Taken after the shopping, which changes both numbers.
        var kept = (SearchEvent.Record.FoundObjects, SearchEvent.Record.StorageLevel);

        session.Clock.Advance(TimeSpan.FromDays(-12));
        session.Wait(20);
        Assert.True(SearchEvent.IsStarted);
        session.Clock.Advance(TimeSpan.FromDays(12));
        session.Wait(2);
        Assert.True(Hunt.EventIsActivated);
        Assert.Equal(kept, (SearchEvent.Record.FoundObjects, SearchEvent.Record.StorageLevel));

        // Over, and saved after its end: a day back, the next visit is inside its dates again.
        session.Clock.Advance(TimeSpan.FromHours(12));
        session.Wait(16);
        Assert.False(SearchEvent.IsStarted);
        session.Close();
        session.Clock.Advance(TimeSpan.FromDays(-1));
        session.Start();
        session.WaitForScene("town");
        session.Wait(30);
        // The config is there, so the missing start does not come from the dates but from the hunt
        // having ended before.
        Assert.NotNull(Hunt.EventConfig);
        Assert.False(SearchEvent.IsStarted);
    }

    [Fact]
    public void An_egg_can_be_found_at_every_spot_of_the_full_town()
    {
        GrownTown.BuildLateGame(int.MaxValue);
        session.Wait(1);
        GrownTown.Decorate();
        session.Wait(1);
        // Asks for more eggs than there are spots, so that each spot gets one, as the count below
        // confirms.
        Hunt.ObjectManager.SpawnEgg(int.MaxValue);
        var unfound = Scenes.FindAll<SearchWorldObjectLocation>().Select(spot => spot.Object).ToHashSet();
        Assert.Equal(unfound.Count, Hunt.ObjectManager.Count);
        // An egg hangs under its spot, so its parent is the entry to strike off.
        Hunt.ObjectManager.SearchObjectFound += egg => unfound.Remove(egg.Object.Parent!);

        // Twice as many clicks as spots, so an egg that is clicked but stays cannot keep the loop
        // going for ever.
        for (var tries = 2 * unfound.Count; tries > 0 && unfound.Count > 0; tries--)
        {
            Assert.True(session.TryClick("egg"), $"The egg at {Targets.FindInWorld("egg")?.WorldCenter} is out of reach.");
        }

        // Compares positions, so that a failure lists the places left.
        Assert.Empty(unfound.Select(spot => spot.Position));
    }

    [Fact]
    public void Low_drops_make_the_high_one_certain_and_then_its_chance_falls_back()
    {
        var (low, high) = Balancing.GetDropRange(1);
        // ToList fixes the 3000 draws; left lazy, each check below would draw afresh.
        var drops = Enumerable.Range(0, 3000).Select(_ => Balancing.GerRandomDropRate(1)).ToList();

        Assert.Equal([low, high], drops.Distinct().Order());
        // 300 runs of ten, each with a high drop in it. A chance that stayed raised afterwards
        // would push up the share, which the next line limits to 0.31, or 930 of 3000.
        Assert.All(drops.Chunk(10), run => Assert.Contains(high, run));
        Assert.InRange(drops.Count(drop => drop == high) / 3000.0, 0.24, 0.31);
    }

    private void OpenShopWithFullStorage()
    {
        session.Click("hud.searchEvent");
        // Storage goes first, because the capacity limits what a later purchase may cost. Counting
        // starts at level 1, so a top level of 4 would take three purchases.
        for (var level = 1; level < Balancing.MaxStorageLevel; level++)
        {
            Buy("search.storage");
        }
    }

    /// <summary>
    /// Adds a whole capacity whatever the wallet holds, and the tests count on it ending at exactly
    /// Capacity with the surplus cut off. Capacity is read on each call, so a storage upgrade takes
    /// effect from the next purchase on.
    /// </summary>
    private void Buy(string button)
    {
        SearchEvent.Wallet.Add(SearchEvent.Wallet.Capacity);
        session.Click(button);
    }
}
