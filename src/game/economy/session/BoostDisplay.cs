/*
 * Asks the boost context each frame for the time left, rewrites the text only when the shown
 * seconds change, and destroys its own object once nothing is left or the context is gone.
 */
namespace quorvel.game;

/// <summary>Counts a session boost down on the HUD, and goes with it.</summary>
public class BoostDisplay : Component
{
    private SessionBoostType type;
    private SessionBoostTarget target;
    private ShownSeconds shown;

    public required LocalizableText BoostDuration { get; init; }

    protected virtual TimeSpan Remaining => SessionBoostContext.Instance?.GetBoostDuration(type, target) ?? TimeSpan.Zero;

    /// <summary>
    /// Call this before the first update: until then both fields are Unknown, and a display that
    /// finds no boost of its kind destroys itself.
    /// </summary>
    public void SetType(SessionBoostType type, SessionBoostTarget target) => (this.type, this.target) = (type, target);

    protected override void OnUpdate()
    {
        var remaining = Remaining;
        if (remaining <= TimeSpan.Zero)
        {
            Object.Destroy();
        }
        else if (shown.Changes(remaining))
        {
            BoostDuration.SetText(TimeFormatUtil.TimespanToTrimmedFormattedString(remaining));
        }
    }
}
