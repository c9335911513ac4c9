namespace quorvel.ui;

/// <summary>Shows a time that runs down, in its two largest units.</summary>
public sealed class Countdown : Component
{
    private ShownSeconds shown;

    public required LocalizableText Text { get; init; }
    public required Func<TimeSpan> Left { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var left = Left();
        if (shown.Changes(left))
        {
            Text.SetText(TimeFormatUtil.TimespanToShortFormattedString(left));
        }
    }
}
