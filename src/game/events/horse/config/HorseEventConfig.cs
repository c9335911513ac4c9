namespace quorvel.game.events;

/// <summary>Everything that is authored for the horse-race event.</summary>
public sealed partial class HorseEventConfig : ParkingContext.IParkingConfig, IQuestEvent, ISanityCheck
{
    private static readonly TimeSpan PurchaseGrace = TimeSpan.FromDays(1);

    public double EventStartingCash { get; init; }

    public double EventStartingSlips { get; init; }

    public int EventStartingKeys { get; init; }

    public int EventStartingCarrots { get; init; }

    /// <summary>The longest absence that earns, before the collectible's hours.</summary>
    public TimeSpan MaxOfflineEarning { get; init; }

    public HorseEventSchedule Schedule { get; init; } = new();

    public required CustomerConfig CustomerConfig { get; init; }

    public required EntranceConfig EntranceConfig { get; init; }

    public required BettingConfig BettingConfig { get; init; }

    public required RivalList Rivals { get; init; }

    public required ParkingBalancing ParkingBalancing { get; init; }

    public required GrandStandBalancing GrandStandBalancing { get; init; }

    public required StableBalancing StableBalancing { get; init; }

    public required FarmBalancing FarmBalancing { get; init; }

    public required HorseConfig HorseConfig { get; init; }

    /// <summary>Plays in the main town whenever an event can start, and starts it.</summary>
    public required TutorialConfig StartingDialog { get; init; }

    /// <summary>Must hold for an event to start, and to be announced.</summary>
    public ConditionList StartCondition { get; init; } = new();

    public required ITemplate<HorseEventButton> EventButton { get; init; }

    public required ITemplate<ParkingCar> CarPrefab { get; init; }

    /// <summary>By parking size level, from level 1; the last serves all higher levels.</summary>
    public required List<ITemplate<ParkingLot>> ParkingVariations { get; init; }

    /// <summary>The chance that an investor at the race course pays carrots instead of cash.</summary>
    public PseudoRandomBoolFn.Config InvestorCarrotChanceConfig { get; init; } = new();

    /// <summary>The claimed quests that earn the bronze medal.</summary>
    public required int TrophyBronze { get; init; }

    public required int TrophySilver { get; init; }

    public required int TrophyGold { get; init; }

    /// <summary>What a gold medal adds to the main town's income for good: 0.1 is a tenth.</summary>
    public double TrophyGoldBoost { get; init; }

    public double TrophySilverBoost { get; init; }

    public double TrophyBronzeBoost { get; init; }

    public required HorseEventShopConfig ShopConfig { get; init; }

    public required QuestConfig QuestConfig { get; init; }

    public required HorseEventCollectablesConfig CollectableConfig { get; init; }

    public int[] TrophyTargets => [TrophyBronze, TrophySilver, TrophyGold];

    private static InventoryPremiumPurchases Purchases => TransactionDBManager.Instance.Inventory.PremiumPurchases;
    private static DateTime PurchasesFrom => HorseEvent.Record.EventStartTime - PurchaseGrace;
    private static DateTime PurchasesTill => HorseEvent.Record.ForcedEventEndTime + PurchaseGrace;

    /// <summary>0 for no medal, then bronze, silver and gold.</summary>
    public int GetTrophyLevel(int claimedQuestCount) =>
        claimedQuestCount >= TrophyGold ? 3 : claimedQuestCount >= TrophySilver ? 2 : claimedQuestCount >= TrophyBronze ? 1 : 0;

    public double GetTrophyBonus(int level) => level switch
    {
        3 => TrophyGoldBoost,
        2 => TrophySilverBoost,
        1 => TrophyBronzeBoost,
        _ => 0,
    };

    public int GetMaxLevel(BuildingType type) => type switch
    {
        BuildingType.GrandStand_Upgrade => GrandStandBalancing.MaxUpgradeLevel,
        BuildingType.GrandStand_Seat => GrandStandBalancing.MaxSeatLevel,
        BuildingType.GrandStand_Jackpot => GrandStandBalancing.MaxJackpotLevel,
        BuildingType.Stable_Upgrade => StableBalancing.MaxUpgradeLevel,
        BuildingType.Stable_Speed => StableBalancing.MaxDurationLevel,
        BuildingType.Stable_Cooldown => StableBalancing.MaxCooldownLevel,
        BuildingType.Farm_Upgrade => FarmBalancing.MaxUpgradeLevel,
        BuildingType.Farm_Field => FarmBalancing.MaxFieldLevel,
        _ => 0,
    };

    public float GetBettingSlipsPrecise(DateTime now) =>
        HorseEvent.Record.GetBettingSlipsPrecise(now, BettingConfig.BettingSlipsPerSecond, BettingConfig.MaxBettingSlips);

    public bool DoSanityCheck(ISanityCheckLogger log) => BalancingRules.Run(log, rules => rules.Check(this));

    public ITemplate<ParkingLot> GetParkingVariation(int sizeLevel) => ParkingVariations.AtClamped(sizeLevel - 1);

    /// <summary>Whether the product was bought during the running event, or within a day of it.</summary>
    public bool PurchasedProductThisPeriod(string productId) =>
        EventIsActivated && Purchases.HasPurchasedConsumableInTimePeriod(productId, PurchasesFrom, PurchasesTill);

    /// <summary>The id of each purchase of that period, once for each time it was bought.</summary>
    public List<string> GetPurchasedProductsThisPeriod() =>
        EventIsActivated ? Purchases.GetPurchasedConsumableInTimePeriod(PurchasesFrom, PurchasesTill) : [];

    /// <summary>Whether a product bought for the running event carries the boost. It is asked every frame.</summary>
    public bool HasEventBoost(PremiumBoostType boost)
    {
        var bought = Purchases.Consumables;
        for (var i = 0; i < bought.Count; i++)
        {
            if (Runtime.Find<IProductCatalog>()?.GetConfigById(bought[i].ProductId) is PremiumPurchaseConfig product
                && product.EventBoosts.Contains(boost)
                && PurchasedProductThisPeriod(bought[i].ProductId))
            {
                return true;
            }
        }

        return false;
    }
}
