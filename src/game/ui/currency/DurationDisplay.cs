/*
 * Rewrites the boost's text only when a caller passes a span with a different whole second.
 */
namespace quorvel.ui;

/// <summary>Shows how long a boost still lasts.</summary>
public sealed class DurationDisplay : Component
{
    /// <summary>
    /// Must not be readonly: Changes would then update a copy, and each call would rewrite the
    /// text.
    /// </summary>
    private ShownSeconds shown;

    public required LocalizableText BoostDuration { get; init; }

    public void SetDuration(TimeSpan duration)
    {
        if (shown.Changes(duration))
        {
            BoostDuration.SetText(TimeFormatUtil.TimespanToShortFormattedString(duration, metricCount: 2));
        }
    }
}
