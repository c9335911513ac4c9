namespace quorvel.ui;

/// <summary>One kind of decoration in one hall, as the player owns it now, with the ways to change that.</summary>
public sealed record HallDecoration(string AreaId, DecorationCategoryConfig Category, DecorationVariationSlot Slot)
{
    public TownPlayArea.DecoUpgradeType Type => Category.UpgradeType;
    public int Level => Record.GetDecoLevel(Type);
    public int MaxLevel => Category.Balancing.MaxLevel;
    public bool IsMaxed => Level >= MaxLevel;
    public int StoredVariation => Record.GetVariationIndex(Type);
    public bool CostsChips => Category.Balancing.GetDecoCostType(AreaId) == DecoCostType.WithChips;
    public double NextPrice => Category.Balancing.GetUpgradeCost(Level + 1, AreaId);
    public bool CanAfford => NextPrice <= (CostsChips ? Db.Inventory.Currencies.GoldChips : CashCurrencyManager.Instance.Amount);

    private static TransactionDBManager Db => TransactionDBManager.Instance;
    private TownPlayArea Record => PlayerTown.Record.GetPlayArea(AreaId);

    /// <summary>The decorations of an open hall. A kind that lacks its slot or balancing is logged and left out.</summary>
    public static List<HallDecoration> AllOf(string areaId)
    {
        var floor = CasinoWorldManager.Instance.World.GetPlayAreaFloor(areaId);
        var decorations = new List<HallDecoration>();
        foreach (var category in Lifecycle.Config.DecorationMainConfig.Decorations)
        {
            if (floor?.GetDecoSlot(category.UpgradeType) is not { VariationList.Count: > 0 } slot)
            {
                Log.Error($"{areaId} has no decoration slot for {category.UpgradeType}");
            }
            else if (category.Balancing.GetArea(areaId) is not null)
            {
                decorations.Add(new HallDecoration(areaId, category, slot));
            }
        }

        return decorations;
    }

    /// <summary>The effect at a level, as the percentage that it adds or takes off.</summary>
    public double PercentAt(int level) => Category.Balancing.GetBoostEffect(level, AreaId) * 100 - 100;

    /// <summary>Shows a variation in the hall. It is stored only once the decoration is owned.</summary>
    public void Choose(int variation, bool showFx)
    {
        if (Level >= 1 && StoredVariation != variation)
        {
            Db.ApplyTransaction(new SetDecoPlayAreaTransaction(AreaId, Type, variation));
        }

        GlobalEventBus.Instance.Notify(new DecorationChangedMessage(AreaId, (int)Type, Level, variation, showFx));
    }

    /// <summary>Buys the next level and stores the variation with it. A refused purchase costs nothing.</summary>
    public bool TryBuy(int variation)
    {
        if (IsMaxed || !CanAfford)
        {
            return false;
        }

        var purchase = new UpgradeDecoPlayAreaTransaction_v2(AreaId, Type, variation, Level + 1);
        return CostsChips ? PayChips(purchase, (int)NextPrice) : PayCash(purchase, NextPrice);
    }

    private static bool PayChips(UpgradeDecoPlayAreaTransaction_v2 purchase, int price)
    {
        purchase.SetChipCost(price);
        if (!Db.ApplyTransaction(purchase))
        {
            return false;
        }

        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        return true;
    }

    private static bool PayCash(UpgradeDecoPlayAreaTransaction_v2 purchase, double price)
    {
        var cash = CashCurrencyManager.Instance;
        purchase.SetCashCost(price, cash.Amount - price);
        if (!Db.ApplyTransaction(purchase))
        {
            return false;
        }

        cash.Reduce(price);
        return true;
    }
}
