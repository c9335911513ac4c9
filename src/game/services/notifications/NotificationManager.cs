using System.Diagnostics.CodeAnalysis;

namespace com.quorvelgames.notification;

/// <summary>Schedules the reminders that call the player back, and recognises the one that did.</summary>
public sealed class NotificationManager : SingletonBase<NotificationManager>
{
    private const string ScheduleFile = "NotificationScheduleData";

    // A game opened this soon after a reminder fell due counts as opened by it.
    private static readonly TimeSpan CreditedSpan = TimeSpan.FromMinutes(5);
    private static readonly Logger log = new("Notifications");

    /// <summary>Replaces the stored schedule. Of two notifications with one name, it keeps the last.</summary>
    public void ScheduleNotifications(IEnumerable<Notification> notifications)
    {
        var schedule = new OrderedDictionary<string, DateTime>();
        foreach (var notification in notifications)
        {
            NotificationUtil.ScheduleNotification(notification);
            schedule[notification.Name] = Clock.UtcNow.AddSeconds(notification.Seconds);
        }

        Save(schedule);
    }

    /// <summary>Reports each opening once.</summary>
    public bool TryGetLastClickedNotificationName([NotNullWhen(true)] out string? name)
    {
        if (NotificationUtil.TryGetLastClickedNotificationName(out name))
        {
            NotificationUtil.ClearLastClickedNotificationFlag();
            log.Info($"Tracked click on {name}");
            return true;
        }

        var now = Clock.UtcNow;
        name = LoadSchedule().FirstOrDefault(entry => entry.Value <= now && now - entry.Value <= CreditedSpan).Key;
        Save([]);
        if (name is not null)
        {
            log.Info($"Tracked open within 5min on {name}");
        }

        return name is not null;
    }

    /// <summary>The due times in UTC by name, in the order in which they were scheduled.</summary>
    public OrderedDictionary<string, DateTime> LoadSchedule()
    {
        var schedule = new OrderedDictionary<string, DateTime>();
        if (HashedFileUtil.LoadSecure(ScheduleFile) is { } bytes)
        {
            var stream = DataStream.FromBytes(bytes);
            for (var left = stream.ReadCount(); left > 0; left--)
            {
                schedule[stream.ReadString() ?? ""] = stream.ReadDateTime();
            }
        }

        return schedule;
    }

    private static void Save(OrderedDictionary<string, DateTime> schedule) =>
        HashedFileUtil.SaveSecure(ScheduleFile, DataStream.ToBytes(stream =>
        {
            stream.Write(schedule.Count);
            foreach (var (name, due) in schedule)
            {
                stream.Write(name);
                stream.Write(due);
            }
        }));

    /// <param name="Name">What is reported when the notification opens the game.</param>
    /// <param name="Seconds">The delay from now.</param>
    public sealed record Notification(
        int Id, string Name, int Seconds, string Title, string Text, string ButtonText, NotificationStyle Style);
}
