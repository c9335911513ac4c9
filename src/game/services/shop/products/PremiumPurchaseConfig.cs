namespace quorvel.shop;

/// <summary>One product of the premium shop. The HE_ grants are the horse event's.</summary>
public sealed class PremiumPurchaseConfig : IPremiumProduct, ISanityCheck
{
    public PremiumPurchaseType PurchaseType { get; init; }

    /// <summary>Stored in every save that owns the product: never rename one.</summary>
    public required string ProductId { get; init; }

    /// <summary>A store that is given no id of its own knows the product by <see cref="ProductId"/>.</summary>
    public string IosPproductId { get => field ?? ProductId; init; }

    /// <inheritdoc cref="IosPproductId"/>
    public string AndroidProductId { get => field ?? ProductId; init; }

    public int GoldChips { get; init; }
    public double HE_BettingSlips { get; init; }

    /// <summary>Pays what the farm grows in this time.</summary>
    public TimeSpan HE_Carrots { get; init; }

    /// <summary>Pays what the event earns in this time.</summary>
    public TimeSpan HE_Cash { get; init; }

    public int HE_Keys { get; init; }

    /// <summary>The badge on the offer's row.</summary>
    public LocalizableTextProperty SaleString { get; init; } = LocalizableTextProperty.Empty;

    /// <summary>How many times the value of <see cref="BaseBundle"/> this offer is.</summary>
    public double UpSellFactor { get; init; } = 1;

    /// <summary>The cheaper product that an offer's row shows for comparison.</summary>
    public PremiumPurchaseConfig? BaseBundle { get; init; }

    /// <summary>Granted in the main game while the product is owned.</summary>
    public List<PremiumBoostType> PremiumBoosts { get; init; } = [];

    /// <summary>Granted in the event during which the product was bought.</summary>
    public List<PremiumBoostType> EventBoosts { get; init; } = [];

    /// <summary>Such a product can be granted only while the event's scene runs.</summary>
    public bool HasEventGoods =>
        HE_Cash > TimeSpan.Zero || HE_Carrots > TimeSpan.Zero || HE_BettingSlips > 0 || HE_Keys > 0 || EventBoosts.Count > 0;

    public bool HasId(string id) => id == ProductId || id == AndroidProductId || id == IosPproductId;

    public double GetEventCash() => HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse) * HE_Cash.TotalMinutes;

    public double GetEventCarrots() => HorseEvent.Stats.Farm.GetCarrotsPerMinute(withBoost: true) * HE_Carrots.TotalMinutes;

    public List<CurrencyReward> GetPurchaseRewards(DateTime now)
    {
        var rewards = new List<CurrencyReward>();
        if (HE_Cash > TimeSpan.Zero)
        {
            Grant(CurrencyRewardType.HE_Cash, GetEventCash(), CashCurrencyManager.Instance.Amount);
        }

        if (HE_Carrots > TimeSpan.Zero)
        {
            Grant(CurrencyRewardType.HE_Carrots, GetEventCarrots(), CarrotCurrencyManager.Instance.Amount);
        }

        if (HE_BettingSlips > 0)
        {
            var betting = HorseEvent.Config.BettingConfig;
            var held = HorseEvent.Record.GetBettingSlipsPrecise(now, betting.BettingSlipsPerSecond, betting.MaxBettingSlips);
            Grant(CurrencyRewardType.HE_BettingSlips, HE_BettingSlips, held);
        }

        if (GoldChips > 0)
        {
            Grant(CurrencyRewardType.Chips, GoldChips, TransactionDBManager.Instance.Inventory.Currencies.GoldChips);
        }

        if (HE_Keys > 0)
        {
            Grant(CurrencyRewardType.HE_Keys, HE_Keys, HorseEvent.Record.GetKeys());
        }

        return rewards;

        void Grant(CurrencyRewardType type, double amount, double held) => rewards.Add(new(type, amount, held + amount));
    }

    /// <summary>Sends event cash and carrots, which are paid already, flying to their counters.</summary>
    public void PlayRewardFx()
    {
        if (HudContext.Instance is not { } hud || FXLayerManager.Instance is not { } effects)
        {
            return;
        }

        var middle = hud.RectTransform.ScreenPosition;
        if (HE_Cash > TimeSpan.Zero)
        {
            effects.PlayCashClaimedFx(middle, hud.InfoHud.CashTransform.ScreenPosition, null);
        }

        if (HE_Carrots > TimeSpan.Zero)
        {
            CarrotClaim.Fly(arrived: null);
        }
    }

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        SanityCheckUtil.CheckDuplicates<PremiumPurchaseConfig>(log, product => product.ProductId)
        & SanityCheckUtil.CheckDuplicates<PremiumPurchaseConfig>(log, product => product.IosPproductId)
        & SanityCheckUtil.CheckDuplicates<PremiumPurchaseConfig>(log, product => product.AndroidProductId);
}
