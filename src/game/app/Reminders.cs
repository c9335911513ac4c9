/*
 * Plans the notifications for one absence and takes them back when it ends. On a pause, Schedule
 * has Plan build the list, logs it and hands it to the notification manager; on return, Clear
 * cancels everything. The plan joins a tutorial or second hall reminder and the idle reward
 * reminder, both with fixed ids, with configured defaults and the offers of running features,
 * which share a counter. Plan reads live contexts and balances, so it reflects the moment of the
 * pause.
 */
using Notification = com.quorvelgames.notification.NotificationManager.Notification;

namespace quorvel.app;

/// <summary>Plans the notifications of one absence, and clears them when the player is back.</summary>
public static class Reminders
{
    private const int TutorialId = 0;
    private const int IdleRewardId = 1;
    /// <summary>
    /// The counter starts above the two fixed ids, so no counted entry can share an id with a fixed
    /// one.
    /// </summary>
    private const int FirstFreeId = 2;
    private const string SecondHall = "area02";

    private static GlobalBalancing Balancing => Lifecycle.GlobalBalancing;
    private static GlobalNotificationBalancing Rules => Balancing.NotificationBalancing;

    public static void Schedule()
    {
        var plan = Plan();
        var lines = plan.Select(entry => $"Id: {entry.Id} Name: {entry.Name} Seconds: {entry.Seconds} Title: {entry.Title}\n");
        Log.Info($"Scheduled Notification ({plan.Count}) \n{string.Concat(lines)}");
        NotificationManager.Instance.ScheduleNotifications(plan);
    }

    /// <summary>Also reports the notification that brought the player back.</summary>
    public static void Clear()
    {
        NotificationUtil.CancelAllNotifications();
        if (NotificationManager.Instance.TryGetLastClickedNotificationName(out var name))
        {
            TelemetryContext.Instance.TrackNotification(name);
        }
    }

    /// <summary>
    /// The order decides the ids: fixed entries keep 0 and 1, then the defaults count up from 2,
    /// then the offers go on from there.
    /// </summary>
    public static List<Notification> Plan()
    {
        List<Notification> plan = [.. new[] { TutorialReminder(), IdleRewardReminder() }.OfType<Notification>().Select(ByDay)];
        var id = FirstFreeId;
        // A default whose delay is zero or negative is left out and uses up no id. Defaults keep
        // their exact delay, while all other entries pass through ByDay and may move to the
        // morning.
        foreach (var entry in Rules.DefaultNotifications.Where(entry => entry.Delay > TimeSpan.Zero))
        {
            plan.Add(entry.Text.ToNotification(id++, entry.Name, entry.Delay));
        }

        foreach (var offer in Offers())
        {
            // An offer is asked with the next id, which is spent only if it answers. If three
            // defaults took 2 to 4 and the first offer returns null, the second is offered 5 as
            // well.
            if (offer(id) is { } notification)
            {
                plan.Add(ByDay(notification));
                id++;
            }
        }

        return plan;
    }

    /// <summary>What may have a notification for the id that it is given.</summary>
    private static Func<int, Notification?>[] Offers() =>
    [
        id => TownContext.Instance?.Marketing.TryGetNotification(id),
        id => TownContext.Instance?.AdBoost.TryGetNotification(id),
        id => SearchEventContext.Instance?.TryGetNotification(id),
        HorseEvent.Config.TryGetEventStartNotification,
        HorseEvent.Config.TryGetEventEndNotification,
        HorseEvent.Config.TryGetBettingSlipsFullNotification,
    ];

    /// <summary>
    /// Both reminders use the same id, which works because one plan holds at most one of them: the
    /// floor reminder is considered only when the tutorial flag is off.
    /// </summary>
    private static Notification? TutorialReminder() =>
        Rules.ShowTutorialNotFinishedNotification
            ? Rules.TutorialNotFinishedNotification.ToNotification(TutorialId, "tutorial", Rules.TutorialNotFinishedSchedule)
            : FloorReminder();

    private static Notification? FloorReminder()
    {
        if (!Rules.ShowFloorTutorialNotification || TownContext.Instance is not { } town
            || Lifecycle.Config.GetFloor(SecondHall) is not { } hall)
        {
            return null;
        }

        // Income at the default boost config, scaled by the offline factor, as the player will be
        // away while it accrues.
        var idleCashPerMinute =
            town.CasinoStats.GetCasinoIncomePerMinute(BoostManager.Config.Default) * Balancing.OfflineEarningFactor;
        Log.Info($"idleCashPerMinute: {idleCashPerMinute}");
        var missing = hall.Balancing.UnlockCost - CashCurrencyManager.Instance.Amount;
        // With 600 cash missing and 20 a minute the delay is 30 minutes. If the hall is already
        // affordable, the missing amount is zero or negative and the delay is raised to the
        // shortest one.
        var delay = ReminderTiming.FloorReminderDelay(missing, idleCashPerMinute);
        return Rules.FloorTutorialNotFinishedNotification.ToNotification(TutorialId, "tutorial_floor", delay);
    }

    private static Notification? IdleRewardReminder()
    {
        var hasManager = PremiumBoostManager.Instance.HasBoost(PremiumBoostType.Manager);
        // The manager boost selects a different offline earning limit, and the reminder falls due
        // when that limit is reached.
        var delay = hasManager ? Balancing.MaxOfflineEarningManager : Balancing.MaxOfflineEarning;
        return Rules.CanShowIdleRewardNotification
            ? Rules.IdleRewardNotification.ToNotification(IdleRewardId, "idle_reward_full", delay)
            : null;
    }

    private static Notification ByDay(Notification notification) =>
        notification with { Seconds = ReminderTiming.CheckAndConvertToDaytime(notification.Seconds) };
}
