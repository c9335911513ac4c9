namespace quorvel.ui;

/// <summary>A banner inside the game, whose animation reports when it has been shown.</summary>
public sealed class SimpleNotificationBanner : Component
{
    public event Action? NotificationFinished;

    public void OnNotificationFinished() => NotificationFinished?.Invoke();
}
