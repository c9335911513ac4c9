/*
 * Sells three upgrades of one hall through a cache keyed by upgrade type. A click reads the
 * current level, checks the limit, buys through the cache and redraws the sheet with the batch
 * included. When the batch is applied, Refurnish updates the hall in the world if its furniture
 * has changed. The arrows reuse the same screen: Step hides it, swaps the hall in the
 * configuration and shows it again.
 */
using UpgradeType = quorvel.transactions.db.TownPlayArea.UpgradeType;

namespace quorvel.ui;

/// <summary>The sheet on which a hall's level, seats and queue are bought. Its arrows lead to the neighbouring halls.</summary>
public sealed partial class UpgradePlayAreaScreen : UpgradeSheet<UpgradePlayAreaScreen.Config>
{
    private readonly TransactionCache<UpgradeType> transactionCache;

    // The hall in the world follows the record, so it is furnished when the batch lands.
    private (int Milestones, int Seats, int Queue) furnishedFor;

    /// <summary>
    /// AreaId is read when the cache calls this, not when the screen is built, so a batch belongs
    /// to the hall on show at that moment.
    /// </summary>
    public UpgradePlayAreaScreen() =>
        transactionCache = new((type, level) => new UpgradePlayAreaTransaction_v3(AreaId, level, type));

    public required StatefulButton NextFloor { get; init; }
    public required StatefulButton PrevFloor { get; init; }
    public required Widget FloorControls { get; init; }
    public required UpgradeEntry Upgrade { get; init; }
    public required UpgradeEntry UpgradeSlot { get; init; }
    public required UpgradeEntry UpgradeQueue { get; init; }
    public AudioClip? MultiplierReachedSfx { get; init; }
    public required ParticleSystem MultiplierFx { get; init; }

    private PlayAreaConfig Hall => Configuration.PlayAreaConfig;
    private string AreaId => Hall.PlayAreaId;
    private AreaBalancing Balancing => Hall.Balancing;
    private TownPlayArea Area => PlayerTown.Record.GetPlayArea(AreaId);
    private BoostManager.Config BoostQuery => new() { Area = Area };
    private double ReducedCostFactor => BoostManager.Instance.ReducedCostManager.GetBoost(BoostQuery);

    /// <summary>
    /// The hall's level counts here by its multiplier level, so levels between two milestones
    /// compare as equal and cause no refurnishing.
    /// </summary>
    private (int, int, int) StoredFurniture =>
        (Balancing.GetAreaIncomeMultiplierLevel(Area.Level), Area.SeatLevel, Area.QueueLevel);

    private int AreaLevel => LevelOf(UpgradeType.Level);
    private int AreaSeatLevel => LevelOf(UpgradeType.Seat);
    private int AreaQueueLevel => LevelOf(UpgradeType.Queue);

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (firstTime)
        {
            NextFloor.Clicked += _ => Step(1);
            PrevFloor.Clicked += _ => Step(-1);
            Upgrade.UpgradeButton.Clicked += _ => BuyLevel();
            UpgradeSlot.UpgradeButton.Clicked += _ => BuySeat();
            UpgradeQueue.UpgradeButton.Clicked += _ => BuyQueuePlace();
            transactionCache.Applied += Refurnish;
        }

        // Taken after the base call has applied any open batch, so Refurnish reacts to what
        // changes from here on.
        furnishedFor = StoredFurniture;
        (PrevFloor.Visible, NextFloor.Visible) = (Neighbour(-1) is not null, Neighbour(1) is not null);
        FloorControls.Visible = PrevFloor.Visible || NextFloor.Visible;
        ShowHall();
        AreaManager.Instance?.PanToArea(AreaId);
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        // Rebuilds the world after the base call has stored the batch, so it shows the final
        // levels.
        World.Initialize();
        Preview.Release();
    }

    protected override void ApplyPending() => transactionCache.ApplyTransaction();

    protected override void OnUpdate()
    {
        Milestones.Slider.Update();
        transactionCache.Update();
    }

    /// <summary>
    /// A level in the open batch takes precedence over the stored one, and the city's maximum caps
    /// both: a stored 12 under a maximum of 10 reads as 10.
    /// </summary>
    private int LevelOf(UpgradeType type) => Math.Min(MaxLevelOf(type), transactionCache.GetLevel(type) ?? type switch
    {
        UpgradeType.Level => Area.Level,
        UpgradeType.Seat => Area.SeatLevel,
        _ => Area.QueueLevel,
    });

    private int MaxLevelOf(UpgradeType type) => type switch
    {
        UpgradeType.Level => Balancing.GetMaxUpgradeLevel(PlayerTown.City),
        UpgradeType.Seat => Balancing.GetMaxSeatLevel(PlayerTown.City),
        _ => Balancing.GetMaxQueueLevel(PlayerTown.City),
    };

    private bool IsMaxed(UpgradeType type) => LevelOf(type) >= MaxLevelOf(type);

    /// <summary>
    /// The switch binds tighter than the product, so the factor applies to each type: 0.9 on a cost
    /// of 1000 gives 900. The offers show this same price.
    /// </summary>
    private double NextCostOf(UpgradeType type) => ReducedCostFactor * type switch
    {
        UpgradeType.Level => Balancing.GetAreaUpgradeCost(AreaLevel + 1),
        UpgradeType.Seat => Balancing.GetSeatsUpgradeCost(AreaSeatLevel + 1),
        _ => Balancing.GetQueueUpgradeCost(AreaQueueLevel + 1),
    };

    private bool TryBuy(UpgradeType type) =>
        !IsMaxed(type) && transactionCache.TryBuy(type, LevelOf(type), NextCostOf(type), CashCurrencyManager.Instance);

    private void BuyLevel()
    {
        // Read before buying, because afterwards the balancing would be asked from the new level.
        // At level 24 with the next multiplier at 25, the purchase makes AreaLevel 25 and the two
        // match.
        var milestone = Balancing.GetAreaIncomeNextMultiplierUnlockLevel(AreaLevel);
        if (!TryBuy(UpgradeType.Level))
        {
            return;
        }

        PriceInfo.PlayFx();
        if (AreaLevel == milestone)
        {
            MenuAudioSource.Instance?.PlayOneShot(MultiplierReachedSfx);
            MultiplierFx.Restart();
            // The bar is cleared before UpdateInfo passes it the new level.
            Milestones.Slider.ClearSlider();
            Celebrate("level", milestone, PriceInfo);
            GlobalEventBus.Instance.Notify(new UpgradeMilestoneMessage(AreaId));
        }

        UpdateInfo(atOnce: false);
    }

    private void BuySeat()
    {
        if (TryBuy(UpgradeType.Seat))
        {
            SeatInfo.PlayFx();
            // Each seat bought is celebrated and announced, whereas hall levels are so only at a
            // milestone.
            Celebrate("seats", AreaSeatLevel, SeatInfo);
            UpdateInfo(atOnce: false);
            GlobalEventBus.Instance.Notify(new UpgradeMilestoneMessage(AreaId));
        }
    }

    private void BuyQueuePlace()
    {
        if (TryBuy(UpgradeType.Queue))
        {
            BarInfo.PlayFx();
            Celebrate("queue", AreaQueueLevel, BarInfo);
            UpdateInfo(atOnce: false);
        }
    }

    private void Celebrate(string what, int level, AreaInfoEntry figure)
    {
        TelemetryContext.Instance.TrackEvent($"upgradePlayArea_v2/{PlayerTown.City}/{AreaId}/{what}/{level}");
        figure.PlayAnimation();
    }

    private void Refurnish()
    {
        // Nothing is rebuilt while the furniture is unchanged or the hall has no floor in the
        // world. In the latter case furnishedFor keeps its old value, so the next batch tries
        // again.
        if (furnishedFor == StoredFurniture || World.GetPlayAreaFloor(AreaId) is not { } floor)
        {
            return;
        }

        furnishedFor = StoredFurniture;
        floor.InitPlayArea(Hall, Area);
        foreach (var group in floor.PlayArea.SeatGroupList)
        {
            WorldFxManager.Instance?.SpawnPuffFx(group.Object.Position);
        }
    }

    private PlayAreaConfig? Neighbour(int direction) => PlayerTown.Neighbour(Hall, direction);

    private void Step(int direction)
    {
        // Hiding comes first because it applies the open batch while the configuration still names
        // the old hall. The cache is keyed by type alone, so a batch left open would count towards
        // the next hall.
        OnHide(lastTime: false);
        // With no neighbour on that side, the same hall is shown again.
        Configuration.PlayAreaConfig = Neighbour(direction) ?? Hall;
        OnShow(firstTime: false);
    }

    public sealed class Config : ScreenConfig
    {
        /// <summary>The arrows replace it.</summary>
        public required PlayAreaConfig PlayAreaConfig { get; set; }
    }
}
