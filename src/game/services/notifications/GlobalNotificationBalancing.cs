/*
 * Groups the conditions, times and texts of the reminders as authored data, and schedules nothing
 * itself. The Show and CanShow properties evaluate their condition lists on each read, so an
 * answer can change as the player progresses.
 */
namespace quorvel.balancing;

/// <summary>Which reminders a player gets, and their words.</summary>
public sealed class GlobalNotificationBalancing : ISanityCheck
{
    public NotificationStyle DefaultStyle { get; init; } = new();

    public ConditionList TutorialNotFinishedCondition { get; init; } = new();
    public TimeSpan TutorialNotFinishedSchedule { get; init; }
    public required NotificationTextBalancing TutorialNotFinishedNotification { get; init; }

    /// <summary>When to remind of the second hall. Not asked while the tutorial's reminder is due.</summary>
    public ConditionList FloorTutorialFinishedCondition { get; init; } = new();
    public required NotificationTextBalancing FloorTutorialNotFinishedNotification { get; init; }

    public ConditionList IdelRewardNotificationCondition { get; init; } = new();
    public required NotificationTextBalancing IdleRewardNotification { get; init; }

    public List<NotificationEntry> DefaultNotifications { get; init; } = [];

    public bool ShowTutorialNotFinishedNotification => TutorialNotFinishedCondition.Evaluate();
    public bool ShowFloorTutorialNotification => FloorTutorialFinishedCondition.Evaluate();
    public bool CanShowIdleRewardNotification => IdelRewardNotificationCondition.Evaluate();

    /// <summary>
    /// Names must differ because NotificationManager stores due times by name: of two notifications
    /// scheduled under one name, only the later time would remain. Three entries named A, B and A
    /// give two distinct names against a count of three, and the check fails.
    /// </summary>
    public bool DoSanityCheck(ISanityCheckLogger log) => log.Require(
        DefaultNotifications.DistinctBy(entry => entry.Name).Count() == DefaultNotifications.Count,
        "Two default notifications have the same name.",
        this);
}
