namespace quorvel.game;

/// <summary>Prices and buys the town's marketing campaigns, one at a time, and shows the running one's time on the HUD.</summary>
public sealed class MarketingContext : Component
{
    private DurationDisplay? durationDisplayInstance;

    public static MarketingBalancing Balancing => Lifecycle.Config.MarketingBalancing;

    /// <summary><see cref="GlobalBoostType.Unknown"/> while no campaign runs.</summary>
    public static GlobalBoostType Running => BoostManager.Instance.MarketingProvider.CurrentlyActiveBoostType;

    public static TimeSpan Remaining => BoostManager.Instance.MarketingProvider.GetDuration(BoostManager.Config.Default);

    public required ITemplate<MarketingScreen> MarketingScreen { get; init; }
    public required ITemplate<DurationDisplay> DurationDisplayPrefab { get; init; }
    public required NotificationTextBalancing MarketingFinishedNotification { get; init; }

    public void OpenScreen() => Menus.Open(MarketingScreen, new MarketingScreen.Config { Context = this });

    /// <summary>The extra customers per minute that the campaign brings.</summary>
    public double GetMarketingAbsolutBonus(GlobalBoostType type) => Lifecycle.Config.ParkingBalancing
        .GetPedestrianPerMinute(PlayerTown.Record.Parking.SizeLevel, Balancing.GetBoostFactor(type));

    /// <summary>A share of what the extra customers would pay in the halls.</summary>
    public double GetMarketingCost(GlobalBoostType type)
    {
        var stats = Runtime.Require<TownContext>().CasinoStats;
        var income = stats.GetPlayAreaIncomePerMinute(GetMarketingAbsolutBonus(type), BoostManager.Config.Default);
        return income * Balancing.GetDuration(type).TotalMinutes * Balancing.GetCostFactor(type);
    }

    /// <summary>Does nothing while a campaign runs or cash is short.</summary>
    public void PurchaseCampaign(GlobalBoostType type)
    {
        var (cost, cash) = (GetMarketingCost(type), CashCurrencyManager.Instance);
        if (Remaining == TimeSpan.Zero && cost <= cash.Amount && TimedBoosts.TryStart(type, Balancing.GetDuration(type)))
        {
            CasinoWorldManager.Instance.World.Parking?.PedestrianManager.UpdateNextSpawnTimer();
            cash.Reduce(cost);
            AutoSaveManager.ForceSave();
        }
    }

    public NotificationManager.Notification? TryGetNotification(int id) =>
        MarketingFinishedNotification.ToBoostEnd(id, "marketing", Remaining);

    protected override void OnUpdate()
    {
        var remaining = Remaining;
        if (remaining <= TimeSpan.Zero)
        {
            durationDisplayInstance?.Object.Destroy();
            durationDisplayInstance = null;
            return;
        }

        if (durationDisplayInstance is null)
        {
            durationDisplayInstance = DurationDisplayPrefab.Instantiate();
            HudContext.Instance?.AddBoostDisplay(durationDisplayInstance.Object);
        }

        durationDisplayInstance.SetDuration(remaining);
    }
}
