namespace com.quorvelgames.notification;

/// <summary>What shows notifications while the game is closed. A host that cannot do that provides none.</summary>
public interface INotificationCentre
{
    /// <summary>The name of the notification that was clicked to open the game.</summary>
    string? LaunchedBy { get; set; }

    void RequestPermission();

    void Schedule(string productName, NotificationManager.Notification notification);

    void CancelAll();
}
