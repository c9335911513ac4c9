namespace quorvel.ui;

/// <summary>One row of the leaderboard. The player's own has a fixed name and picture.</summary>
public sealed class LeaderboardEntry : Component
{
    public required Widget Row { get; init; }
    public required LocalizableText PlaceText { get; init; }
    public required LocalizableText IncomeText { get; init; }
    public LocalizableText? PlayerNameText { get; init; }
    public Image? ProfileImage { get; init; }

    /// <summary>The background of every second row.</summary>
    public Widget? UnevenBg { get; init; }

    public void SetConfig(int place, Sprite? sprite, string playerName, double income)
    {
        ProfileImage?.Sprite = sprite;
        UnevenBg?.Visible = place % 2 == 0;
        PlaceText.SetText($"{place}.");
        PlayerNameText?.SetText(playerName);
        IncomeText.SetText(NumberFormatUtil.DoubleToFormatedString(income, true, true));
    }
}
