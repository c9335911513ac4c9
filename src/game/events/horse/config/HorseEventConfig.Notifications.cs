/*
 * Turns the schedule, the event's end and the slip count into reminders, each timed as a delay
 * from now. Start and end use the wall clock, slips UTC. A delay does not follow later changes,
 * such as spent slips.
 */
using Notification = com.quorvelgames.notification.NotificationManager.Notification;

namespace quorvel.game.events;

// The event's reminders. Each gives none when it is not due.
public sealed partial class HorseEventConfig
{
    private const float LeastSlipSeconds = 300;

    public required NotificationTextBalancing EventStartNotification { get; init; }

    public required NotificationTextBalancing EventEndsNotifaction { get; init; }

    public required NotificationTextBalancing EventSlipFullNotification { get; init; }

    /// <summary>When the next event opens, unless the last one reaches that far.</summary>
    public Notification? TryGetEventStartNotification(int id)
    {
        var (now, record) = (Clock.Now, HorseEvent.Record);
        var next = Schedule.GetNextStartDate(now);
        return StartCondition.Evaluate() && !(record.HasForcedEventEndTime && record.ForcedEventEndTime >= next)
            ? EventStartNotification.ToNotification(id, "he_start", next - now)
            : null;
    }

    /// <summary>At noon on the last day.</summary>
    public Notification? TryGetEventEndNotification(int id)
    {
        // GetDuration counts to the midnight that begins the end date: with a Thursday end,
        // Wednesday 09:00 leaves 15 hours, so the delay is 3.
        var delay = GetDuration(Clock.Now) - TimeSpan.FromHours(12);
        return EventIsActivated && delay > TimeSpan.Zero ? EventEndsNotifaction.ToNotification(id, "he_ends", delay) : null;
    }

    public Notification? TryGetBettingSlipsFullNotification(int id)
    {
        var missing = BettingConfig.MaxBettingSlips - GetBettingSlipsPrecise(Clock.UtcNow);
        if (!EventIsActivated || missing <= 0)
        {
            return null;
        }

        // Missing slips over slips per second gives the wait: 10 missing at 0.1 per second take
        // 100 seconds, raised here to 300.
        var seconds = Math.Max(LeastSlipSeconds, missing / BettingConfig.BettingSlipsPerSecond);
        return EventSlipFullNotification.ToNotification(id, "he_betting_slips", TimeSpan.FromSeconds(seconds));
    }
}
