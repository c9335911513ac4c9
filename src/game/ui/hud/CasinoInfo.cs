/*
 * Keeps one label in step with a figure read from the running game. OnUpdate waits until the next
 * reading is due, Figure picks the source, and Show writes the text and raises OnInfoChanged for a
 * noticeable move. A figure without a source is null, and the label then keeps its text.
 */
namespace quorvel.ui;

/// <summary>A label that shows one live figure of the town. Revenues are per minute.</summary>
public sealed class CasinoInfo : Component
{
    private const double NoticeableChange = 0.0005;

    /// <summary>
    /// Null until the first figure is shown, so that a first value of 0 is written too.
    /// </summary>
    private double? shownValue;
    /// <summary>
    /// The figure last announced, not the one last shown, so small moves add up: after 1000, a rise
    /// to 1000.4 is silent, but a further one to 1000.8 exceeds 0.5 and raises the event.
    /// </summary>
    private double cachedValue;
    private double dueAt;

    public enum InfoType
    {
        Unknown,
        EntranceRevenue,
        ParkingRevenue,
        PlayAreaRevenue,
        CasinoRevenue,
        FreeParkingSpaces,
        ParkingSpaceUsage,
        CustomersPerMinute,
        CustomersInCasino,
        ManagerMaxIdleTime,
        CarrotRevenue,
    }

    public enum UpdateType { Once, EverySecond, EveryFrame, EverySecondFrame }

    /// <summary>The figure has moved by more than 0.05 % since the last time.</summary>
    public event Action? OnInfoChanged;

    public required InfoType Info { get; init; }
    public UpdateType Cadence { get; init; } = UpdateType.EverySecond;
    public required LocalizableText LocaText { get; init; }

    private static ParkingContext? Parking => CasinoWorldManager.Instance.World.Parking;

    /// <summary>
    /// These are written as whole numbers with the fraction cut off: 2 of 3 parking spaces is 66.67
    /// % and shows as 66. The others go through the number formatter.
    /// </summary>
    private bool IsCount => Info is InfoType.FreeParkingSpaces or InfoType.ParkingSpaceUsage
        or InfoType.CustomersInCasino or InfoType.ManagerMaxIdleTime;

    // Not at the start: the town may load its world after this label has started.
    protected override void OnUpdate()
    {
        if (Time.Elapsed < dueAt)
        {
            return;
        }

        // Once sets a time that never comes, so no second reading follows.
        dueAt = Cadence switch
        {
            UpdateType.Once => double.PositiveInfinity,
            UpdateType.EverySecond => Time.Elapsed + 1,
            _ => 0,
        };
        if (Figure() is { } figure && figure != shownValue)
        {
            Show(figure);
        }
    }

    private void Show(double figure)
    {
        shownValue = figure;
        LocaText.SetText(IsCount ? $"{(int)figure}" : NumberFormatUtil.DoubleToFormatedString(figure, true, true));
        // The text changes for every new figure, but parking usage and idle time never raise the
        // event. From a cached 0 the threshold is 0 as well, so any other figure counts as a
        // change.
        if (Info is not (InfoType.ParkingSpaceUsage or InfoType.ManagerMaxIdleTime)
            && Math.Abs(cachedValue - figure) > cachedValue * NoticeableChange)
        {
            cachedValue = figure;
            OnInfoChanged?.Invoke();
        }
    }

    /// <summary>
    /// The order of the cases decides: the first four do not depend on the event, while for the
    /// rest a running horse event takes precedence over the town. The divisor is at least 1, so a
    /// lot without spaces does not divide by zero.
    /// </summary>
    private double? Figure() => Info switch
    {
        InfoType.FreeParkingSpaces => Parking?.AvailableParkingSpaces,
        InfoType.ParkingSpaceUsage =>
            Parking is { } lot ? (float)lot.ParkedCarsCount / Math.Max(lot.MaxParkedCarsCount, 1) * 100 : null,
        InfoType.CustomersInCasino => CustomerContext.Instance?.CustomerCount,
        InfoType.ManagerMaxIdleTime => Lifecycle.GlobalBalancing.MaxOfflineEarningManager.TotalHours,
        _ when HorseEventContext.Instance is { } course => FigureOf(course.Stats, BoostManager.Config.DefaultHorse),
        _ => TownContext.Instance is { } town ? FigureOf(town.CasinoStats, BoostManager.Config.Default) : null,
    };

    /// <summary>
    /// Kinds that the horse event has no figure for, such as PlayAreaRevenue, give null and do not
    /// fall back to the town.
    /// </summary>
    private double? FigureOf(HorseEventStats stats, BoostManager.Config boosts) => Info switch
    {
        InfoType.EntranceRevenue => stats.Entrance.GetIncomePerMinute(stats.GetCapacity()),
        InfoType.ParkingRevenue => stats.Parking.GetIncomePerMinute(boosts),
        InfoType.CasinoRevenue => stats.GetIncomePerMinute(boosts),
        InfoType.CarrotRevenue => stats.Farm.GetCarrotsPerMinute(withBoost: true),
        _ => null,
    };

    private double? FigureOf(CasinoStats stats, BoostManager.Config boosts) => Info switch
    {
        InfoType.EntranceRevenue => stats.Entrance.GetIncomePerMinute(stats.GetCasinoCapacity(boosts), boosts),
        InfoType.ParkingRevenue => stats.Parking.GetIncomePerMinute(boosts),
        InfoType.PlayAreaRevenue => stats.GetPlayAreaIncomePerMinute(stats.GetCasinoCapacity(boosts), boosts),
        InfoType.CasinoRevenue => stats.GetCasinoIncomePerMinute(boosts),
        InfoType.CustomersPerMinute => stats.Entrance.GetCapacity(),
        _ => null,
    };
}
