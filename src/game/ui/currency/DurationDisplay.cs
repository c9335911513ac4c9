namespace quorvel.ui;

/// <summary>Shows how long a boost still lasts.</summary>
public sealed class DurationDisplay : Component
{
    public required LocalizableText BoostDuration { get; init; }

    public void SetDuration(TimeSpan duration) =>
        BoostDuration.SetText(TimeFormatUtil.TimespanToShortFormattedString(duration, metricCount: 2));
}
