namespace quorvel.ui;

/// <summary>
/// The sheet of a building of the race course: a main level with milestones, further offers, and arrows along the row of farm,
/// stable and grand stand. It shows every purchase, whether its batch has landed or not.
/// </summary>
public abstract class BuildingUpgradeScreen<TConfig> : UpgradeSheet<TConfig> where TConfig : ScreenConfig
{
    private readonly TransactionCache<BuildingType> transactionCache = new(BuildingUpgrade.Begin);

    public required BuildingSheetParts Parts { get; init; }

    /// <summary>The figure that the main level raises.</summary>
    public required AreaInfoEntry PriceInfo { get; init; }

    protected abstract BuildingUpgrade MainUpgrade { get; }

    protected abstract MilestoneBalancing Milestones { get; }

    /// <summary>The camera anchor at the building.</summary>
    protected abstract string AnchorId { get; }

    protected virtual bool PricesHaveTrailingZeros => true;

    /// <summary>Opens the neighbour's sheet; none at the end of the row.</summary>
    protected virtual Action? OpenPrevious => null;

    /// <inheritdoc cref="OpenPrevious"/>
    protected virtual Action? OpenNext => null;

    protected int Level => LevelOf(MainUpgrade);

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            Parts.Upgrade.UpgradeButton.Clicked += _ => OnUpgrade();
            Lead(Parts.Prev, OpenPrevious);
            Lead(Parts.Next, OpenNext);
            ConnectOffers();
        }

        UpdateInfo(atOnce: true);
        SheetFraming.PanToAnchor(AnchorId);
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        World.Initialize();
    }

    protected static string Decimal(double value) => NumberFormatUtil.DoubleToFormatedString(value, true);

    /// <summary>Connects the buttons of the offers below the main level, once.</summary>
    protected abstract void ConnectOffers();

    /// <summary>Fills the figures and the offers below the main level.</summary>
    protected abstract void UpdateOffers();

    protected int LevelOf(BuildingUpgrade upgrade) =>
        Math.Min(upgrade.MaxLevel, transactionCache.GetLevel(upgrade.Type) ?? HorseEvent.Level(upgrade.Type));

    protected bool IsMaxed(BuildingUpgrade upgrade) => LevelOf(upgrade) >= upgrade.MaxLevel;

    /// <summary>Lets an offer sell its levels, and a figure answer each purchase.</summary>
    protected void Sell(UpgradeEntry entry, BuildingUpgrade upgrade, AreaInfoEntry figure) => entry.UpgradeButton.Clicked += _ =>
    {
        if (TryBuy(upgrade))
        {
            figure.PlayAnimation();
            figure.PlayFx();
            UpdateInfo(atOnce: false);
        }
    };

    protected void ShowPrice(UpgradeEntry entry, BuildingUpgrade upgrade)
    {
        entry.SetCost(upgrade.CostOf(LevelOf(upgrade) + 1), PricesHaveTrailingZeros, upgrade.Currency);
        entry.SetFullyUnlocked(IsMaxed(upgrade));
    }

    protected void UpdateInfo(bool atOnce)
    {
        ShowPrice(Parts.Upgrade, MainUpgrade);
        Parts.Milestones.Show(Milestones, Level, MainUpgrade.MaxLevel, Parts.Upgrade.UpgradeButton, atOnce);
        UpdateOffers();
    }

    protected override void ApplyPending() => transactionCache.ApplyTransaction();

    protected override void OnUpdate()
    {
        Parts.Milestones.Slider.Update();
        transactionCache.Update();
    }

    private void Lead(StatefulButton arrow, Action? open)
    {
        arrow.Visible = open is not null;
        arrow.Clicked += _ =>
        {
            // Closed first, since the neighbour's sheet may already lie below this one's opener.
            OnDefaultCloseAction();
            open?.Invoke();
        };
    }

    private bool TryBuy(BuildingUpgrade upgrade)
    {
        var level = LevelOf(upgrade);
        var cost = upgrade.CostOf(level + 1);
        return !IsMaxed(upgrade) && (BuildingUpgrade.CostsCarrots(upgrade.Type)
            ? transactionCache.TryBuy(upgrade.Type, level, cost, CarrotCurrencyManager.Instance)
            : transactionCache.TryBuy(upgrade.Type, level, cost, CashCurrencyManager.Instance));
    }

    private void OnUpgrade()
    {
        var milestone = Milestones.GetAreaIncomeNextMultiplierUnlockLevel(Level);
        if (!TryBuy(MainUpgrade))
        {
            return;
        }

        PriceInfo.PlayFx();
        if (Level == milestone)
        {
            MenuAudioSource.Instance?.PlayOneShot(Parts.MultiplierReachedSfx);
            Parts.MultiplierFx.Restart();
            PriceInfo.PlayAnimation();
            Parts.Milestones.Slider.ClearSlider();
        }

        UpdateInfo(atOnce: false);
    }
}
