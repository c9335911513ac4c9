/*
 * Stores the new level of an event building and the balance left after paying for it. The abstract
 * base checks the building type, describes the shared fields and sets the level; each sealed class
 * supplies its list of allowed types and writes the balance to the currency it is paid in. Level
 * and balance are final values, not differences. Farm_Field is in neither list, because buying a
 * carrot field also has to time its group and has a transaction of its own.
 */
using static quorvel.transactions.db.StatisticsHorseEvent;

namespace quorvel.transactions;

/// <summary>Levels of one of the event town's buildings.</summary>
public abstract class HorseEventUpgradeBuildingTransaction(int level, BuildingType type, BuildingType[] allowed)
    : BatchedUpgradeTransaction(level)
{
    /// <summary>
    /// Checked at construction, so a stable type passed to the cash version throws
    /// ArgumentException before a transaction exists.
    /// </summary>
    private BuildingType upgradeType =
        allowed.Contains(type) ? type : throw new ArgumentException("BuildingType is not allowed with this Transaction!");

    public BuildingType UpgradeType => upgradeType;

    protected override void Describe(TransactionForm form)
    {
        form.Field("ut", ref upgradeType);
        DescribePaymentAndLevel(form);
        DescribeCount(form);
    }

    protected override void Apply(TransactionDB db) => db.Statistics.HorseEvent.SetLevel(upgradeType, Level);
}

/// <summary>The grand stand and the farm, paid in event cash.</summary>
[TransactionId(59)]
public sealed class HorseEventUpgradeWithCashTransaction(int level, BuildingType type)
    : HorseEventUpgradeBuildingTransaction(level, type, Allowed)
{
    /// <summary>
    /// Static because it is passed to the base constructor, when instance members cannot be used
    /// yet.
    /// </summary>
    private static readonly BuildingType[] Allowed =
    [
        BuildingType.GrandStand_Upgrade, BuildingType.GrandStand_Seat, BuildingType.GrandStand_Jackpot,
        BuildingType.Farm_Upgrade,
    ];

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        db.Statistics.HorseEvent.SetCash(balance);
    }
}

/// <summary>The stable, paid in carrots.</summary>
[TransactionId(60)]
public sealed class HorseEventUpgradeWithCarrotsTransaction(int level, BuildingType type)
    : HorseEventUpgradeBuildingTransaction(level, type, Allowed)
{
    private static readonly BuildingType[] Allowed =
        [BuildingType.Stable_Upgrade, BuildingType.Stable_Speed, BuildingType.Stable_Cooldown];

    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);

        // The server expects the key "id", although it is always empty.
        form.JsonOrder("id", "ut", "co", "cb", "lv", "uc");
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        // The inherited balance counts carrots here, whereas in the cash version it counts event
        // cash.
        db.Statistics.HorseEvent.SetCarrots(balance);
    }
}
