/*
 * Builds one row per configured prize on the first show, numbering the horses from 1 in the order
 * of the rewards list, as the lanes of the office do.
 */
namespace quorvel.ui;

/// <summary>Lists the horses of the betting office with their chances.</summary>
public sealed class BettingInfoScreen : PlainScreen<BettingInfoScreen.Config>
{
    public required SceneObject Container { get; init; }
    public required ITemplate<ChanceRow> Row { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        if (!firstTime)
        {
            return;
        }

        foreach (var (index, entry) in HorseEvent.Config.BettingConfig.Rewards.Index())
        {
            var horse = Texts.Get("betting.lane", $"{index + 1}", entry.Horse.LocalizedText);
            // The chance is a fraction, so 0.25 is handed over as 25.
            Row.Instantiate(Container).Show(entry.Reward.Image, horse, entry.Chance * 100);
        }
    }

    public sealed class Config : ScreenConfig;
}
