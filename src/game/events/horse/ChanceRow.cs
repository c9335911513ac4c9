namespace quorvel.ui;

/// <summary>One line of a table of odds.</summary>
public sealed class ChanceRow : Component
{
    public required Image Icon { get; init; }
    public required LocalizableText Info { get; init; }
    public required LocalizableText Chance { get; init; }

    public void Show(Sprite icon, string info, float percent)
    {
        Icon.Sprite = icon;
        Info.SetText(info);

        // Widening a float leaves a tail, which would turn 35 into 34.99.
        Chance.SetText(NumberFormatUtil.DoubleToFormatedString(Math.Round(percent, 4), showDecimal: true) + "%");
    }
}
