using System.Diagnostics.CodeAnalysis;

namespace com.quorvelgames.notification;

/// <summary>The calls to the device's notifications. On a device without any, they only reach the log.</summary>
public static class NotificationUtil
{
    private static readonly Logger log = new("Notifications");

    private static INotificationCentre? Centre => Runtime.Find<INotificationCentre>();

    public static void RegisterForNoticiations() => Centre?.RequestPermission();

    /// <summary>The game never learns of a refusal; a device that refuses just shows nothing.</summary>
    public static bool NotificationAllowed => true;

    public static void ScheduleNotification(NotificationManager.Notification notification)
    {
        log.Info($"Scheduling Notification with id: {notification.Id} in {notification.Seconds} seconds.");
        Centre?.Schedule(Application.ProductName, notification);
    }

    public static void CancelAllNotifications()
    {
        log.Info("Clearing all scheduled Notifications.");
        Centre?.CancelAll();
    }

    public static bool TryGetLastClickedNotificationName([NotNullWhen(true)] out string? name) =>
        !string.IsNullOrEmpty(name = Centre?.LaunchedBy);

    public static void ClearLastClickedNotificationFlag() => Centre?.LaunchedBy = null;
}
