/*
 * Polls the context on each update and switches between two looks: the remaining time while a
 * boost runs, the call and the exclamation mark otherwise. A click opens the boost screen in both
 * states, so a running boost can be extended from here too.
 */
namespace quorvel.game;

/// <summary>The HUD's button for the ad boost: it counts the boost down, or calls for one.</summary>
public sealed class AdBoostButton : Component
{
    private ShownSeconds shown;

    public required AdBoostContext Context { get; init; }
    public required StatefulButton Button { get; init; }
    public required LocalizableText Duration { get; init; }
    public required LocalizableText BoostText { get; init; }
    public required Widget Exclamation { get; init; }

    protected override void OnCreate() => Button.Clicked += _ => Context.OpenScreen();

    protected override void OnUpdate()
    {
        var remaining = Context.Remaining;
        var isRunning = remaining > TimeSpan.Zero;
        Duration.Object.SetActive(isRunning);
        BoostText.Object.SetActive(!isRunning);
        Exclamation.Visible = !isRunning;
        // The text is formatted again only when the shown value changes, not on each update.
        if (shown.Changes(remaining))
        {
            Duration.SetText(TimeFormatUtil.TimespanToTrimmedFormattedString(remaining));
        }
    }
}
