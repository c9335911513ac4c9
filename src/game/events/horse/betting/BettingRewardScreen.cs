/*
 * Displays the place, picture and amount from its Config and credits nothing itself: the office
 * pays when the bet is placed, and its closed callback updates the counter.
 */
namespace quorvel.ui;

/// <summary>Shows the prize of a bet. However it is closed, the prize is claimed.</summary>
public sealed class BettingRewardScreen : PlainScreen<BettingRewardScreen.Config>
{
    public required LocalizableText RewardText { get; init; }
    public required LocalizableText PlaceText { get; init; }
    public required Image RewardImage { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        RewardText.SetText(NumberFormatUtil.DoubleToFormatedString(Configuration.Amount, showDecimal: true));
        PlaceText.SetText(Configuration.Place);
        RewardImage.Sprite = Configuration.Reward.Image;
    }

    public sealed class Config : ScreenConfig
    {
        public required int Place { get; init; }
        public required BettingRewardConfig Reward { get; init; }
        /// <summary>
        /// Taken from the lane, because Reward.Amount follows the current yield and could differ by
        /// now.
        /// </summary>
        public required double Amount { get; init; }
    }
}
