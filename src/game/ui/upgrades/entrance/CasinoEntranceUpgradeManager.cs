/*
 * Ties the shared entrance logic to the main town, with prices from the town's configuration,
 * levels from the player's record, figures from the given stats and the transactions that store a
 * purchase.
 */
namespace quorvel.ui;

/// <summary>The main town's entrance, for the entrance sheet.</summary>
public sealed class CasinoEntranceUpgradeManager(CasinoStats stats) : EntranceUpgradeManager
{
    public override EntranceBalancing Balancing => Lifecycle.TownConfig.EntranceConfig.Balancing;
    public override TownEntrance TownEntrance => PlayerTown.Record.Entrance;

    public override double GetEntranceCapacity(int idx) => stats.Entrance.GetEntranceCapacity(idx);

    public override double GetCasinoCapacity() => stats.GetCasinoCapacity(BoostManager.Config.Default);

    /// <summary>
    /// Capacity and income are both taken under the default boost query.
    /// </summary>
    public override double GetIncomePerMinute() =>
        stats.Entrance.GetIncomePerMinute(GetCasinoCapacity(), BoostManager.Config.Default);

    protected override BatchedUpgradeTransaction BeginUpgrade(int idx, int level) =>
        new UpgradeCashPointTransaction_v3(idx, level);

    protected override BuyCashpointTransaction NewPurchase() => new BuyCashpointTransaction_v2();
}
