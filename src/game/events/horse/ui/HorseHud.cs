namespace quorvel.game;

/// <summary>The buttons and badges of the race course.</summary>
public sealed class HorseHud : HudBar
{
    /// <summary>The carrot counter's icon, at which flying carrots aim.</summary>
    public required Widget CarrotTm { get; init; }

    public required StatefulButton GoHomeButton { get; init; }

    public required StatefulButton BettingOfficeButton { get; init; }

    public required Widget BettingOfficeBadge { get; init; }

    public required StatefulButton CollectableButton { get; init; }

    public required StatefulButton PremiumShopBtn { get; init; }

    public required StatefulButton StatsButton { get; init; }

    public required StatefulButton LeaderboardButton { get; init; }

    public required Widget LeaderboardBadge { get; init; }

    public required StatefulButton NoAds { get; init; }

    protected override void OnStart()
    {
        var context = HorseEvent.Context;
        Connect(GoHomeButton, context.GoHome);
        Connect(LeaderboardButton, Runtime.Require<LeaderboardContext>().OpenLeaderboardScreen);
        Connect(NoAds, () => ShopScreenContext.Instance?.OpenPermanentNoAds());
    }

    protected override void OnUpdate()
    {
        BettingOfficeBadge.Visible = HorseEvent.Config.BettingConfig.CurrentSlips >= 1;
        LeaderboardBadge.Visible = LeaderboardContext.Instance?.ShouldOpenLeaderboard == true;
        NoAds.Visible = !PremiumBoostManager.Instance.HasBoost(PremiumBoostType.NoAds);
    }
}
