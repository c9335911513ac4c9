/*
 * Rewrites the remaining time only when its whole second changes, and on a click saves and
 * switches to the horse event; OnShow and OnHide must be called in pairs, or the click handler is
 * added twice or left behind.
 */
namespace quorvel.game.events;

/// <summary>The town's way to the race course. It shows how long the event still runs.</summary>
public sealed class HorseEventButton : Component
{
    /// <summary>
    /// No real remainder equals this, so the first update writes the text.
    /// </summary>
    private long shownSeconds = long.MinValue;

    public required StatefulButton Button { get; init; }

    public required LocalizableText EventDuration { get; init; }

    public void OnShow() => Button.Clicked += OnHorseEventButton;

    public void OnHide() => Button.Clicked -= OnHorseEventButton;

    protected override void OnUpdate()
    {
        var left = HorseEvent.Config.GetDuration(Clock.Now);
        if (shownSeconds != (long)left.TotalSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            EventDuration.SetText(TimeFormatUtil.TimespanToShortFormattedString(left));
        }
    }

    private static void OnHorseEventButton(StatefulButton button) =>
        Lifecycle.Instance.SaveAndSwitch(Lifecycle.LifecycleState.HorseEvent);
}
