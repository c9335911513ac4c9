namespace com.quorvelgames.notification;

/// <summary>The look of a notification, as names of the platform's own resources.</summary>
public sealed class NotificationStyle
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public string BackgroundImage { get; init; } = "";
    public string ButtonImage { get; init; } = "";
    public string AndroidCustomLayout { get; init; } = "";
}
