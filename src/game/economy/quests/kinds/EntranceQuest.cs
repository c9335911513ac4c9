/*
 * Compares the town's cash points with a target, and prices that target by the unlock costs.
 */
namespace quorvel.quest;

/// <summary>Asks for a number of cash points.</summary>
public sealed class EntranceQuest : Quest
{
    public required int TargetCount { get; init; }

    public override double GetGoal() => TargetCount;

    public override double GetProgress() => PlayerTown.Record.Entrance.CashPointCount;

    public override bool CanReachGoal()
    {
        // Until the database is ready there is no player's city to ask for, so the last one in the
        // list sets the limit.
        var city = TransactionDBManager.Instance.IsReady ? PlayerTown.City : Lifecycle.Config.CityList.Count - 1;
        return Lifecycle.TownConfig.EntranceConfig.Balancing.GetMaximumEntrances(city) >= TargetCount;
    }

    public override double GetSortValue(MainConfig config) =>
        TotalCost(TargetCount, config.TownConfig.EntranceConfig.Balancing.GetUnlockCost);
}
