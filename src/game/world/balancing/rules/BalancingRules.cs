/*
 * Tests whether the game can run on a configuration and logs each broken rule. Run creates an
 * instance for one pass, lets the callback choose the Check overloads and returns the shared
 * passed flag. The Check methods first work out which levels can be reached and then hand curves
 * to AtLeast, Positive and Steps, which lead through Every or Ascending to Require. Order matters
 * where one rule guards the next steps, as the one for the city count does.
 */
namespace quorvel.balancing;

/// <summary>What a configuration must hold for the game to run on it. Findings name the object that breaks the rule.</summary>
public sealed partial class BalancingRules(ISanityCheckLogger log)
{
    private const string FirstArea = "area01";
    private const string SecondArea = "area02";

    /// <summary>
    /// Require clears it and nothing sets it again, so a rule that holds later cannot hide an
    /// earlier finding.
    /// </summary>
    private bool passed = true;

    /// <summary>True when the checks found nothing.</summary>
    public static bool Run(ISanityCheckLogger log, Action<BalancingRules> checks)
    {
        var rules = new BalancingRules(log);
        checks(rules);
        return rules.passed;
    }

    public void Check(MainConfig config)
    {
        var ids = config.FloorList.ConvertAll(area => area.PlayAreaId);
        // The pattern fixes the first two places; further areas may follow in any order.
        Require(ids is [FirstArea, SecondArea, ..], $"floorList must start with {FirstArea} and {SecondArea}", config);
        Require(ids.Distinct().Count() == ids.Count, "floorList holds an id twice", config);
        // Without a city, lastCity would be -1 and the ranges by city would be empty, so their
        // rules would pass untested. The check ends here instead.
        if (!Require(config.CityList.Count > 0, "cityList is empty", config))
        {
            return;
        }

        var lastCity = config.CityList.Count - 1;
        config.FloorList.ForEach(area => CheckArea(area, lastCity));
        config.CityList.ForEach(city => Require(city.ParkingVariations.Count > 0, "parkingVariations is empty", city));
        Positive(config.CityBalancing.CostFn, 1, lastCity);
        Steps(config.CityBalancing.MultiplierList, lastCity);
        Check(config.TownConfig.EntranceConfig, lastCity);
        Check(config.ParkingBalancing);
        CheckDecorations(config.DecorationMainConfig, config.FloorList);
        CheckSearchEvents(config.SearchEvents);

        var marketing = config.MarketingBalancing;
        AtLeast(1, marketing.MarketingBoostFactorFn, 1, 4);
        AtLeast(1, marketing.MarketingDurationFn, 1, 4);
        Positive(marketing.MarketingCostFactorFn, 1, 4);
    }

    public void Check(GlobalBalancing balancing)
    {
        TimeSpan[] durations =
        [
            balancing.RestartTrigger, balancing.OfflineCashTrigger, balancing.MaxOfflineEarning,
            balancing.MaxOfflineEarningManager, balancing.AdBoostDuration, balancing.AdBoostMaxDuration,
        ];
        float[] holdRates =
        [
            balancing.ShortHoldMax, balancing.ShortHoldSecondsForMilestone,
            balancing.LongHoldMax, balancing.LongHoldSecondsForMilestone,
        ];
        // The smallest value speaks for the whole array, so several bad durations give a single
        // finding.
        Require(durations.Min() > TimeSpan.Zero, "every duration must be above 0", balancing);
        Require(holdRates.Min() > 0, "every hold rate must be above 0", balancing);
        Require(
            balancing.MaxOfflineEarningManager <= CasinoOfflineSimulator.Window,
            $"offline time earns for {CasinoOfflineSimulator.Window.TotalHours} hours at most",
            balancing);
    }

    public void Check(ParkingBalancing parking)
    {
        Require(parking.MaxLevel >= 1, "maxLevel must be at least 1", parking);
        AtLeast(1, parking.CarsPerMinute, 1, parking.MaxLevel);
        AtLeast(1, parking.ParkingLots, 1, parking.MaxLevel);
        Positive(parking.UpgradeCost, 2, parking.MaxLevel);
        // Fee and group costs are needed from level 1 on, the cost of the parking level only from
        // 2.
        AtLeast(1, parking.FeeUpgradeCost, 1, parking.MaxFeeLevel);
        AtLeast(1, parking.GroupUpgradeCost, 1, parking.MaxGroupLevel);
        Steps(parking.FeeUpgradeMultiplier, parking.MaxFeeLevel);
        Steps(parking.GroupUpgradeMultiplier, parking.MaxGroupLevel);
    }

    public void Check(EntranceConfig entrance, int lastCity)
    {
        var balancing = entrance.Balancing;
        Require(balancing is { MaxEntranceLevel: >= 1, MaxQueueSize: >= 1 }, "every maximum must be at least 1", balancing);
        AtLeast(1, balancing.MaximumEntrances, 0, lastCity);
        Positive(balancing.CustomersPerMinute, 1, balancing.MaxEntranceLevel);

        // The highest count of any city decides how many cash points need a cost and a place, even
        // if a later city has fewer.
        var most = Highest(balancing.MaximumEntrances, 0, lastCity);
        Positive(balancing.SlotUnlockCost, 2, most);
        Positive(balancing.InitialUpgradeCost, 1, most);
        // TrueForAll also holds for an empty outer list, hence the separate count.
        var hasFloors = entrance.EntranceFloors.Count > 0 && entrance.EntranceFloors.TrueForAll(floors => floors.Count > 0);
        Require(hasFloors && entrance.CashPointVariations.Count > 0, "a list of templates is empty", entrance);
        foreach (var floor in entrance.EntranceFloors.SelectMany(floors => floors))
        {
            var slots = floor.Prototype.Entrance.CashPointList.Count;
            Require(slots >= most, $"{floor.Name} has no room for {most} cash points", entrance);
        }
    }

    /// <summary>
    /// Both ends are included. A last level below the first gives no levels, so a rule over them
    /// passes: with a maximum of 1, costs from level 2 are not asked for. Math.Max keeps Range from
    /// throwing on a negative count.
    /// </summary>
    private static IEnumerable<int> Levels(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>
    /// Takes the largest truncated value rather than the last one, because a curve may fall. An
    /// empty range gives 0.
    /// </summary>
    private static int Highest(BalancingBaseFn curve, int first, int last) =>
        Levels(first, last).Select(curve.GetWhole).DefaultIfEmpty().Max();

    private void CheckArea(PlayAreaConfig area, int lastCity)
    {
        var balancing = area.Balancing;
        Require(balancing.Duration > 0, "duration must be above 0", balancing);
        // Cities count from 0: with three of them, an unlock level of 2 passes and 3 fails.
        Require(balancing.UnlockAscensionLevel <= lastCity, "no city unlocks this area", balancing);
        Require(area.PlayAreaId != FirstArea || area.MinimumPlayerAmount == 1, "the first area must open for one player", area);
        AtLeast(1, balancing.MaxUpgradeLevel, 0, lastCity);
        AtLeast(1, balancing.MaxSeatLevel, 0, lastCity);
        AtLeast(1, balancing.MaxQueueLevel, 0, lastCity);

        // Cities can have different maximum levels. Testing the curves up to the highest covers
        // the others as well.
        var maxLevel = Highest(balancing.MaxUpgradeLevel, 0, lastCity);
        Positive(balancing.AreaUpgradeCosts, 2, maxLevel);
        Positive(balancing.AreaIncomePerCustomer, 1, maxLevel);
        Steps(balancing.AreaIncomePerCustomer.Multipliers, maxLevel);

        var maxSeatLevel = Highest(balancing.MaxSeatLevel, 0, lastCity);
        var seats = Highest(balancing.SeatsCount, 1, maxSeatLevel);
        AtLeast(1, balancing.SeatsCount, 1, maxSeatLevel);
        Positive(balancing.SeatsUpgradeCost, 2, maxSeatLevel);
        Ascending(balancing.MaxSeatsByArea.Entries, balancing.MaxSeatsByArea);
        Require(balancing.GetMaxSeatByAreaLevel(maxLevel) >= seats, $"no area level allows {seats} seats", balancing);

        var maxQueueLevel = Highest(balancing.MaxQueueLevel, 0, lastCity);
        // A queue shorter than MinimumPlayerAmount could never hold enough customers for a seat
        // group to open.
        AtLeast(Math.Max(1, area.MinimumPlayerAmount), balancing.QueueLength, 1, maxQueueLevel);
        Positive(balancing.QueueUpgradeCost, 2, maxQueueLevel);
        CheckTemplates(area, seats, maxQueueLevel);
    }

    private void CheckTemplates(PlayAreaConfig area, int seats, int maxQueueLevel)
    {
        var hasTemplates = area is { SlotVarations.Count: > 0, WaitingVariations.Count: > 0, VisualList.Count: > 0 };
        // Stops here because Min below throws on an empty list.
        if (!Require(hasTemplates, "a list of templates is empty", area))
        {
            return;
        }

        // Reckons with the smallest group in the layout that has the most spawns: 5 spawns with
        // groups of 8 have room for 40 seats, so 41 fail. Each visual must pass by itself.
        var smallestGroup = area.SlotVarations.Min(group => group.Prototype.CustomerStandingSpaceCount);
        foreach (var visual in area.VisualList)
        {
            var slots = visual.FloorLayouts.Select(layout => layout.Prototype.SlotSpawns.Count).DefaultIfEmpty().Max();
            Require(slots * smallestGroup >= seats, $"no layout has room for {seats} seats", visual);
        }

        // Finds the lowest level whose queue template is too small. Levels start at 1, so the 0
        // that FirstOrDefault gives means that none was found. Only templates of type WaitingSlots
        // are measured.
        var tooShort = Levels(1, maxQueueLevel).FirstOrDefault(level =>
            area.GetWaitingAreaVariation(level).Prototype is WaitingSlots queue
            && queue.SlotCount < area.Balancing.GetQueueLength(level));
        Require(tooShort == 0, $"the queue template has too few places for level {tooShort}", area);
    }

    /// <summary>
    /// Looks at the steps in force, which may come from a shared reference. For a maximum of 100,
    /// steps at 25, 50 and 100 pass, while 25 and 50 fail. Without steps, last is 0, which passes
    /// only for a maximum of 0.
    /// </summary>
    private void Steps(FnMultiplierList multipliers, int maxLevel)
    {
        Ascending(multipliers.Steps, multipliers);
        var last = multipliers.Steps is [.., var step] ? step.Level : 0;
        Require(last == maxLevel, $"the last multiplier must stand at the maximum level {maxLevel}", multipliers);
    }

    /// <summary>
    /// Compares each entry with its neighbour, so a repeated level fails and a list of one or none
    /// passes. FnLevelList.ReachedIndex stops at the first entry above the level and would miss a
    /// lower one behind it.
    /// </summary>
    private void Ascending(IReadOnlyList<FnLevelEntry> entries, object owner) =>
        Require(entries.Zip(entries.Skip(1)).All(pair => pair.First.Level < pair.Second.Level), "levels must ascend", owner);

    private void AtLeast(int least, BalancingBaseFn curve, int first, int last) =>
        Every(curve, first, last, value => value >= least, $"at least {least}");

    private void Positive(BalancingBaseFn curve, int first, int last) => Every(curve, first, last, value => value > 0, "above 0");

    /// <summary>
    /// Ends at the first bad level, so a broken curve gives one finding and not one per level. NaN
    /// and infinity fail regardless of the predicate; infinity would otherwise count as above 0.
    /// </summary>
    private void Every(BalancingBaseFn curve, int first, int last, Predicate<double> holds, string wanted)
    {
        foreach (var level in Levels(first, last))
        {
            var value = curve.GetValue(level);
            if (!Require(double.IsFinite(value) && holds(value), $"gives {value} at {level}, but must be {wanted}", curve))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Returns the condition, so that a caller can stop where its next steps depend on it.
    /// </summary>
    private bool Require(bool holds, string finding, object subject)
    {
        if (!holds)
        {
            passed = false;
            log.Log(finding, subject);
        }

        return holds;
    }
}
