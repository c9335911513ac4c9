/*
 * Checks the id, start condition and date window of each search event, then the dialogs and
 * balancings, once each where events share them. The check of a balancing goes on to the boosts in
 * its list and judges them by the storage that the balancing can reach. Prices are paid from that
 * storage, so many rules compare a cost with what a storage level holds.
 */
namespace quorvel.balancing;

// What the search events need of their configuration.
public sealed partial class BalancingRules
{
    // Any year without a 29 February.
    private const int CommonYear = 2001;

    /// <summary>
    /// The month is tested first because DaysInMonth throws outside 1 to 12. 29 February fails, as
    /// the year used has only 28 days in that month.
    /// </summary>
    private static bool IsInEveryYear(int month, int day) =>
        month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(CommonYear, month);

    /// <summary>True for the conditions that nothing in play can undo.</summary>
    private static bool StaysTrue(ConditionList gate) => gate.Conditions.TrueForAll(entry => entry.GetCondition() switch
    {
        TutorialIdCondition tutorial => tutorial.Comp == BooleanComparator.IsTrue,
        AscensionLevelCondition city => city.Comp is NumericComparator.Greater or NumericComparator.GreaterOrEqual,
        OrCondition any => any.Conditions.TrueForAll(StaysTrue),
        _ => false,
    });

    private void CheckSearchEvents(List<SearchEventConfig> events)
    {
        var ids = new HashSet<string>();
        foreach (var config in events)
        {
            Require(config.Id.Length > 0 && ids.Add(config.Id), "every event needs an id of its own", config);
            // An event without conditions passes too, since TrueForAll holds for an empty list. An
            // OrCondition passes only if each of its alternatives would stay true by itself.
            Require(StaysTrue(config.StartCondition), "startCondition may only ask for tutorials done and cities", config);
            CheckWindow(config.BetweenDateCondition);
        }

        foreach (var dialog in events.Select(config => config.StartingDialog).Distinct())
        {
            CheckStartingDialog<StartSearchEventCmd>(dialog, "startSearchEvent");
        }

        foreach (var balancing in events.Select(config => config.Balancing).Distinct())
        {
            Check(balancing);
        }
    }

    private void CheckWindow(BetweenDate window)
    {
        // Tuples compare the month first and then the day. A window from 20 December to 5 January
        // fails, because 12 is above 1; a window of a single day passes.
        var (from, to) = ((window.FromMonth, window.FromDay), (window.ToMonth, window.ToDay));
        // 29 February is accepted as the first day only, not as the last.
        Require(from == (2, 29) || IsInEveryYear(window.FromMonth, window.FromDay), "the first day is no date", window);
        Require(IsInEveryYear(window.ToMonth, window.ToDay), "the last day must be one that every year has", window);
        Require(from.CompareTo(to) <= 0, "a window must lie within one year", window);
    }

    private void Check(SearchEventBalancing search)
    {
        Require(search is { SpawnPerMinute: > 0, MaxObjects: >= 1 }, "no egg would ever appear", search);
        Require(search is { MaxStorageLevel: >= 1, MaxDropRateLevel: >= 1 }, "every maximum must be at least 1", search);

        // The shop shows only the hours of this, and only the minutes of a purchase.
        Require(search.MaxBoostDuration.TotalHours is >= 1 and < 24, "maxBoostDuration must be 1 to under 24 hours", search);
        AtLeast(1, search.MaxStorage, 1, search.MaxStorageLevel);
        // The cost at a level is the price of reaching it from the level below, so level 1 needs
        // none.
        AtLeast(1, search.MaxStorageCost, 2, search.MaxStorageLevel);
        AtLeast(1, search.DropRateCost, 2, search.MaxDropRateLevel);
        foreach (var level in Levels(1, search.MaxDropRateLevel))
        {
            var (least, most) = search.GetDropRange(level);
            Require(least >= 1 && most >= least, $"level {level} has no drop table from 1 upwards", search);
        }

        foreach (var level in Levels(2, search.MaxStorageLevel))
        {
            // Level 3 is bought while level 2 is in force: if that holds 50, a cost of 50 passes,
            // but 51 could never be collected.
            var fits = search.GetMaxStorageCost(level) <= search.GetMaxStorage(level - 1);
            Require(fits, $"storage level {level} costs more than the level before it holds", search);
        }

        var costs = search.BoostList.ConvertAll(boost => boost.Balancing.Cost);
        // The pattern fails for an empty list and for a first cost below 1. As the costs may not
        // fall after that, the first one vouches for the rest. Equal costs pass.
        Require(costs is [>= 1, ..] && costs.SequenceEqual(costs.Order()), "boostList needs boosts, the cheapest first", search);
        search.BoostList.ForEach(boost => Check(boost, search));
    }

    private void Check(SearchEventBoost boost, SearchEventBalancing search)
    {
        var balancing = boost.Balancing;
        // Relies on the numeric order of GlobalBoostType: a member placed between these two counts
        // as a timed search boost.
        var isTimed = boost.BoostType is >= GlobalBoostType.Search_Revenue and <= GlobalBoostType.Search_CustomerSpeed;
        var isKnown = boost.IsInstantCash ? boost.BoostType == GlobalBoostType.Search_InstantCash : isTimed;
        // GetBoost has to lead back to this boost, so when two share a type, the one it does not
        // return fails.
        Require(isKnown && search.GetBoost(boost.BoostType) == boost, "it needs a search boostType of its own", boost);
        Require(
            boost.IsInstantCash || balancing.DurationIncrease.TotalMinutes is >= 1 and < 60,
            "durationIncrease must be 1 to under 60 minutes",
            balancing);
        // Both the required level and the price must be within what the highest storage level
        // offers.
        Require(
            balancing.RequiredStorageLevel <= search.MaxStorageLevel
                && balancing.Cost <= search.GetMaxStorage(search.MaxStorageLevel),
            "no storage level lets it be bought",
            balancing);
        Positive(balancing.BoostFactor, 1, balancing.MaxLevel);
        AtLeast(1, balancing.UpgradeCost, 2, balancing.MaxLevel);
    }
}
