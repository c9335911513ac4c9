namespace quorvel.ui;

/// <summary>The medals of past horse events, newest first, and the income bonus that they add up to.</summary>
public sealed class TrophyScreen : PlainScreen<TrophyScreen.Config>
{
    public required SceneObject EntryContainer { get; init; }
    public required ITemplate<TrophyEntry> HorseTrophyPrefab { get; init; }
    public required Widget NoTrophiesPanel { get; init; }
    public required LocalizableText CashBonus { get; init; }

    // Rounded, because a sum of shares can fall just short of its whole percentage.
    internal static string Percent(double share) => NumberFormatUtil.DoubleToFormatedString(Math.Round(share * 100, 6));

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        var medals = TransactionDBManager.Instance.Statistics.EventMedals.Medals;
        NoTrophiesPanel.Visible = medals.Count == 0;
        foreach (var medal in medals.Reverse().Where(medal => medal.Type == MedalType.HorseEvent))
        {
            HorseTrophyPrefab.Instantiate(EntryContainer).SetMedalHorseEvent(medal);
        }

        CashBonus.SetText(Percent(BoostManager.Instance.MedalBoostProvider.GetBoost(BoostManager.Config.Default) - 1));
    }

    public sealed class Config : ScreenConfig;
}
