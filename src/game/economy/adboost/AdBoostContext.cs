/*
 * Ties one type of ad boost to its screen, its remaining time and its end notification. The button
 * and the screen both read Remaining from here, which asks the boost manager afresh each time, so
 * neither keeps a timer of its own.
 */
namespace quorvel.game;

/// <summary>The income boost that ads buy in one town.</summary>
public sealed class AdBoostContext : Component
{
    public required GlobalBoostType AdBoostType { get; init; }
    public required ITemplate<AdBoostScreen> AdBoostScreen { get; init; }
    public required NotificationTextBalancing BoostFinishedNotification { get; init; }

    /// <summary>
    /// A type without a provider counts as zero time left.
    /// </summary>
    public TimeSpan Remaining =>
        BoostManager.Instance.GetAdCashBoostProvider(AdBoostType)?.GetDuration(BoostManager.Config.Default) ?? TimeSpan.Zero;

    public void OpenScreen() => Menus.Open(AdBoostScreen, new AdBoostScreen.Config
    {
        Context = this,
        DoubleIncomeMax = Lifecycle.GlobalBalancing.AdBoostMaxDuration,
    });

    public NotificationManager.Notification? TryGetNotification(int id) =>
        BoostFinishedNotification.ToBoostEnd(id, "adboost", Remaining);
}
