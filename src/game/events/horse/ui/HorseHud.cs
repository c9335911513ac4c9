/*
 * Wires the race course's buttons to their actions once, at start, then polls game state in each
 * update to show or hide two badges and the no-ads button. Clicks go to the event's context,
 * except those for the leaderboard and the no-ads offer, which have contexts of their own.
 */
namespace quorvel.game;

/// <summary>The buttons and badges of the race course.</summary>
public sealed class HorseHud : HudBar
{
    /// <summary>The carrot counter's icon, at which flying carrots aim.</summary>
    public required Widget CarrotTm { get; init; }

    public required CarrotFarmingUiManager CarrotFarmingUiManager { get; init; }

    /// <summary>Lies over the counters.</summary>
    public required SimpleButton InfoButtonOverlay { get; init; }

    public required StatefulButton GoHomeButton { get; init; }

    public required StatefulButton BettingOfficeButton { get; init; }

    public required Widget BettingOfficeBadge { get; init; }

    public required StatefulButton CollectableButton { get; init; }

    public required StatefulButton PremiumShopBtn { get; init; }

    public required StatefulButton SettingsButton { get; init; }

    public required StatefulButton StatsButton { get; init; }

    public required StatefulButton LeaderboardButton { get; init; }

    public required Widget LeaderboardBadge { get; init; }

    public required StatefulButton NoAds { get; init; }

    protected override void OnStart()
    {
        var context = HorseEvent.Context;
        Connect(GoHomeButton, context.GoHome);
        Connect(SettingsButton, context.OpenSettingsScreen);
        Connect(StatsButton, context.OpenStatisticScreen);
        // The leaderboard context is required here, at start, so it must exist by then; the no-ads
        // line below looks its context up on each click and does nothing without one.
        Connect(LeaderboardButton, Runtime.Require<LeaderboardContext>().OpenLeaderboardScreen);
        Connect(NoAds, () => ShopScreenContext.Instance?.OpenPermanentNoAds());
        Connect(BettingOfficeButton, context.OpenBettingOfficeScreen);
        Connect(CollectableButton, context.OpenCollectableScreen);
        Connect(PremiumShopBtn, () => context.OpenHorseEventShop());
        InfoButtonOverlay.Clicked += _ =>
        {
            // With even one screen open the click is ignored, so the shop cannot open on top of
            // another menu from here.
            if (ScreenController.MenuInstance.ScreenCount == 0)
            {
                context.OpenHorseEventShop();
            }
        };
    }

    protected override void OnUpdate()
    {
        BettingOfficeBadge.Visible = BettingSlipDisplay.GetAmount() >= 1;
        // Without a leaderboard context this compares null with true, which is false, so the badge
        // stays hidden.
        LeaderboardBadge.Visible = LeaderboardContext.Instance?.ShouldOpenLeaderboard == true;
        NoAds.Visible = !PremiumBoostManager.Instance.HasBoost(PremiumBoostType.NoAds);
    }
}
