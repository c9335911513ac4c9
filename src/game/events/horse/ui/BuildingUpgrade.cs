using CurrencyTypes = quorvel.transactions.db.InventoryCurrencies.CurrencyTypes;

namespace quorvel.ui;

/// <summary>One row of levels that a building of the race course sells.</summary>
/// <param name="Type">Where the level is stored.</param>
/// <param name="MaxLevel">The last that is sold.</param>
/// <param name="CostOf">The price of reaching a level.</param>
public sealed record BuildingUpgrade(BuildingType Type, int MaxLevel, Func<int, double> CostOf)
{
    public CurrencyTypes Currency => CostsCarrots(Type) ? CurrencyTypes.HorseEvent_Carrots : CurrencyTypes.Cash;

    public static bool CostsCarrots(BuildingType type) =>
        type is BuildingType.Stable_Upgrade or BuildingType.Stable_Speed or BuildingType.Stable_Cooldown;

    /// <summary>The empty batch of an upgrade that stands at a level.</summary>
    public static BatchedUpgradeTransaction Begin(BuildingType type, int level) => CostsCarrots(type)
        ? new HorseEventUpgradeWithCarrotsTransaction(level, type)
        : new HorseEventUpgradeWithCashTransaction(level, type);
}
