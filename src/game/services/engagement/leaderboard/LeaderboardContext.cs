/*
 * Once per CheckInterval, OnUpdate compares the current income with the stored highest, and
 * CheckIncome records a new high. If that also improves the rank, two flags go up: shouldNotify
 * asks for a banner and waits until Attention.IsFree, while ShouldOpenLeaderboard stays up until
 * OpenLeaderboardScreen runs. TownMode decides which income is measured, which stored figure is
 * read and which transaction writes it, so the three must stay in step. At most one banner exists
 * at a time, held in currentActiveNotification.
 */
namespace quorvel.quest;

/// <summary>Records the player's highest income, ranks it among the rivals, and shows a banner when it passes one.</summary>
public sealed class LeaderboardContext : Component
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private DateTime lastCheck = Clock.UtcNow;
    private bool shouldNotify;
    private LeaderboardNotification? currentActiveNotification;

    public enum Mode { Town = 0, Horse = 1 }

    public static LeaderboardContext? Instance => Runtime.Find<LeaderboardContext>();

    public required Mode TownMode { get; init; }
    public required ITemplate<LeaderboardScreen> LeaderboardScreen { get; init; }
    public required ITemplate<LeaderboardNotification> LeaderboardNotification { get; init; }
    public required RivalList Rivals { get; init; }

    /// <summary>The player has moved up since they last looked.</summary>
    public bool ShouldOpenLeaderboard { get; private set; }

    public double GetHighestIncome()
    {
        var record = TransactionDBManager.Instance.Statistics.Leaderboard;
        return TownMode == Mode.Town ? record.HighestIncome : record.HE_HighestIncome;
    }

    public void OpenLeaderboardScreen()
    {
        ShouldOpenLeaderboard = false;
        Menus.Open(LeaderboardScreen, new LeaderboardScreen.Config { Rivals = Rivals, Income = GetHighestIncome() });
    }

    protected override void OnCreate() => BecomeInstance<LeaderboardContext>();

    protected override void OnUpdate()
    {
        // The distance counts either way, so that setting the clock back does not stop the checks.
        if ((Clock.UtcNow - lastCheck).Duration() > CheckInterval)
        {
            CheckIncome();
            lastCheck = Clock.UtcNow;
        }

        if (shouldNotify && Attention.IsFree)
        {
            ShowBanner();
            shouldNotify = false;
        }
        else if (currentActiveNotification is not null && !Attention.IsFree)
        {
            // It would cover the screen that has opened beneath it.
            OnBannerFinished();
        }
    }

    private double GetCurrentIncome() => TownMode == Mode.Town
        ? Runtime.Require<TownContext>().CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default)
        : HorseEvent.Stats.GetIncomePerMinute(BoostManager.Config.DefaultHorse);

    private void CheckIncome()
    {
        // The old high is read before Record overwrites it, since the rank comparison below needs
        // both values.
        var (income, highest) = (GetCurrentIncome(), GetHighestIncome());
        // Rivals grow with the income passed in, so a new high need not gain a place. With rivals
        // of 100 and 50, a high of 60 faces 129.6 rounded down by neither cap: 122.2 and 72.2,
        // rank 3; an income of 80 faces 129.6 and 79.6, rank 2, and notifies.
        if (income > highest && Record(income) && Rivals.GetRank(income) < Rivals.GetRank(highest))
        {
            shouldNotify = ShouldOpenLeaderboard = true;
        }
    }

    private bool Record(double income) => TransactionDBManager.Instance.ApplyTransaction(
        TownMode == Mode.Town ? new SetLeaderboardHighestIncome(income) : new HorseEventSetLeaderboardHighestIncome(income));

    private void ShowBanner()
    {
        // GetHighestIncome already returns the new record here, so the rival found is the one now
        // directly behind the player. It is null when the player ranks behind the whole list, and
        // then no banner appears.
        if (currentActiveNotification is null
            && FXLayerManager.Instance is { } layer
            && Rivals.GetPlayerBehindYou(GetHighestIncome()) is { } rival)
        {
            currentActiveNotification = LeaderboardNotification.Instantiate(layer.Object);
            currentActiveNotification.Show(rival);
            currentActiveNotification.Banner.NotificationFinished += OnBannerFinished;
        }
    }

    /// <summary>
    /// Reached from the banner's own event and from OnUpdate when a screen or tutorial takes over.
    /// Clearing the field lets ShowBanner create the next one.
    /// </summary>
    private void OnBannerFinished()
    {
        currentActiveNotification?.Object.Destroy();
        currentActiveNotification = null;
        shouldNotify = false;
    }
}
