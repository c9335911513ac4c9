namespace quorvel.ui;

/// <summary>Shows a time that runs down, in its two largest units.</summary>
public sealed class Countdown : Component
{
    private long? shownSeconds;

    public required LocalizableText Text { get; init; }
    public required Func<TimeSpan> Left { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var left = Left();
        if (shownSeconds != (long)left.TotalSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            Text.SetText(TimeFormatUtil.TimespanToShortFormattedString(left));
        }
    }
}
