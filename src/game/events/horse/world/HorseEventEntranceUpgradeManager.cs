/*
 * Points the shared entrance upgrade logic at the race course's own config, record, statistics and
 * transactions.
 */
namespace quorvel.game.horse;

/// <summary>The race course's entrance, for the entrance sheet.</summary>
public sealed class HorseEventEntranceUpgradeManager : EntranceUpgradeManager
{
    public override EntranceBalancing Balancing => HorseEvent.Config.EntranceConfig.Balancing;

    public override TownEntrance TownEntrance => HorseEvent.Record.Entrance;

    private static HorseEventEntranceStats Stats => HorseEvent.Stats.Entrance;

    public override double GetEntranceCapacity(int idx) => Stats.GetEntranceCapacity(idx, withBoost: true);

    public override double GetCasinoCapacity() => Stats.GetCapacity(withBoost: true);

    /// <summary>
    /// The argument is already the smaller of arrivals and entrance capacity, so the cap inside the
    /// call changes nothing: 30 arrivals against a capacity of 20 give 20 both times.
    /// </summary>
    public override double GetIncomePerMinute() => Stats.GetIncomePerMinute(HorseEvent.Stats.GetCapacity());

    protected override BatchedUpgradeTransaction BeginUpgrade(int idx, int level) =>
        new HorseEventUpgradeCashPointTransaction(idx, level);

    protected override BuyCashpointTransaction NewPurchase() => new HorseEventBuyCashpointTransaction();
}
