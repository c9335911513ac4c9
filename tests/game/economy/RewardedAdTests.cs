/*
 * Checks the ad layer: which library shows a rewarded ad, what is counted, how loads are retried,
 * and that a reward follows the ad it belongs to. Some tests play through the town on its
 * placeholder SDK, whose HasStock switch decides whether loads succeed. Others build a manager
 * around a supply of their own and let Session time drive it. Errors, latencies and request counts
 * are read from the shared RewardedAdsManager.
 */
namespace quorvel.tests;

public sealed class RewardedAdTests : IDisposable
{
    private readonly TestTown town = new();

    private static RewardedAdsManager Ads => RewardedAdsManager.Instance;
    private static PlaceholderAdSdk Sdk => (PlaceholderAdSdk)Runtime.Require<IAdMediationSdk>();
    private static TimeSpan Boost => TownContext.Instance!.AdBoost.Remaining;
    private PlaySession Session => town.Session;

    public void Dispose() => town.Dispose();

    [Fact]
    public void Libraries_are_listed_once_by_priority_and_all_learn_the_user()
    {
        // The lowest number goes first: empty would win with 0 but has no ad, so early shows with
        // 1. It is registered twice, yet hears the user id once.
        var (late, early, empty) = (new Library(5), new Library(1), new Library(0) { RewardedAdAvailable = false });
        Array.ForEach([late, early, empty, early], Ads.RegisterAdLibrary);

        Ads.SetUserId("me");
        Ads.ShowRewardedAd("test", _ => { });

        Assert.Equal(["me", "shown"], early.Calls);
        Assert.Equal(["me"], late.Calls);
        Assert.Equal(["me"], empty.Calls);
        Assert.Equal("me", Sdk.UserId);
    }

    [Fact]
    public void The_figures_keep_ten_load_times_between_two_drains_and_taking_them_empties_them()
    {
        // Drained and cleared first, so that whatever the town has recorded by now is not counted.
        Ads.GetRewardedAdsLatency();
        Ads.ClearRewardedRequestStates();
        for (var seconds = 0; seconds < 12; seconds++)
        {
            Ads.NotifyRewardedLatency(seconds);
        }

        Array.ForEach([true, false, false], Ads.MarkRewardedRequestStatus);

        // The drain happens on this line; just the Select is deferred. Of the 12 times given, 0 to
        // 11, the first ten stay and the last two are dropped.
        var kept = Ads.GetRewardedAdsLatency().Select(latency => latency.Duration);
        Assert.Equal(Enumerable.Range(0, 10).Select(seconds => (float)seconds), kept);
        Assert.False(Ads.HasRewardedAdsLatency);
        Assert.Equal((1, 2), (Ads.RewardedRequestsSucceeded, Ads.RewardedRequestsFaild));
    }

    [Fact]
    public void A_show_that_fails_is_refused_at_once_and_not_rewarded_by_the_next_ad()
    {
        var (sdk, answers) = (new PlaceholderAdSupply(), new List<bool>());
        var ads = new MaxAppLovinRewardedAdManager(sdk, "unit");
        // Asked before a frame has run since the manager was made, so no ad is loaded yet.
        ads.Show(answers.Add);
        Assert.Equal([false], answers);

        Session.Frames(2);
        ads.Show(answers.Add);
        sdk.Show("unit");
        Assert.Equal([false, false], answers);
        Assert.Equal(1, Ads.GetErrors()["Rewarded_Ad_Display_Failed"]);

        // Long enough for an ad to play out. A late reward for the refused show would add a fourth
        // entry to the final list.
        Session.Wait(PlaceholderAd.Seconds + 1);
        ads.Show(answers.Add);
        Session.Wait(PlaceholderAd.Seconds + 1);
        Assert.Equal([false, false, true], answers);
    }

    [Fact]
    public void Without_stock_loads_are_retried_and_only_an_owner_of_no_ads_is_rewarded()
    {
        Session.Click("hud.adBoost");
        Session.Click("adBoost.watch");
        // Switched off while the ad is up, so the next load fails. Leaving that ad early must
        // bring no boost either.
        Sdk.Rewarded.HasStock = false;
        Session.Press(Key.Escape);
        Session.Wait(5);
        Session.Click("adBoost.watch");
        Assert.Equal(TimeSpan.Zero, Boost);
        // Three failed loads after a 5-second wait show that a failure is followed by further
        // tries.
        Assert.Equal(3, Ads.GetErrors()["Rewarded_Ad_Load_Failed"]);

        Session.BuyOffer("noAdsBanner", "offer.noAds");
        Session.Click("adBoost.watch");
        // There is still no stock, so the boost comes from owning no ads and not from watching
        // one.
        Assert.Equal(Lifecycle.GlobalBalancing.AdBoostDuration.TotalSeconds, Boost.TotalSeconds, tolerance: 2);

        Sdk.Rewarded.HasStock = true;
        Session.Wait(2.1);
        Assert.True(Ads.IsRewardedAdAvailable);
    }

    [Fact]
    public void An_interstitial_is_reloaded_after_a_failure_and_after_showing()
    {
        var supply = new PlaceholderAdSupply { HasStock = false };
        var interstitials = new MaxApplovinInterstitialAdManager(supply, "unit");
        Session.Wait(1);
        supply.HasStock = true;
        // Stock is back, but that alone loads nothing: the retry has to come, within the next 1.2
        // seconds.
        Assert.False(interstitials.IsAvailable);
        Session.Wait(1.2);

        interstitials.Show();
        // The close button can be clicked just if the ad came up, so this checks Show as well.
        Session.Click("ad.close");
        Session.Wait(0.1);

        Assert.True(interstitials.IsAvailable);
    }

    [Fact]
    public void A_banner_that_is_asked_for_early_shows_once_it_is_loaded()
    {
        var banner = new Banner();
        new MaxApplovinBannerManager(banner, "unit").SetVisible(true);
        Assert.False(banner.IsVisible);

        banner.FinishLoading();

        Assert.True(banner.IsVisible);
    }

    [Fact]
    public void The_free_chips_keep_their_time_and_amount_over_a_restart_and_wait_for_an_ad()
    {
        var first = ShopChipAdContext.Instance!;
        var (amount, due) = (first.RandomChipAmount, Clock.UtcNow + first.UntilAvailable);
        // The schedule is stored as the due time in ticks, 8 bytes, followed by the amount. A
        // moment, unlike a time left, stays right while the game is closed.
        byte[] stored = [.. BitConverter.GetBytes(due.Ticks), .. BitConverter.GetBytes(amount)];
        Assert.Equal(stored, HashedFileUtil.LoadSecure("investorChipsSchedule"));
        Session.Restart();
        Session.WaitForScene("town");
        var offer = ShopChipAdContext.Instance!;
        Assert.Equal((amount, due), (offer.RandomChipAmount, Clock.UtcNow + offer.UntilAvailable));

        Sdk.Rewarded.HasStock = false;
        // Five seconds past the due time, so what still holds the offer back is the missing ad.
        Session.Skip(offer.UntilAvailable + TimeSpan.FromSeconds(5));
        Assert.False(offer.IsReady);
        Sdk.Rewarded.HasStock = true;
        Session.Frames();
        Assert.True(offer.IsReady);

        offer.SetWatchedTimer();
        Assert.Equal((false, offer.Config.WaitTime), (offer.IsReady, offer.UntilAvailable));
    }

    private sealed class Banner : IBannerAds
    {
        private string? loading;

        public event Action<string>? Loaded;

        public bool IsVisible { get; private set; }

        public void Create(string unit, Color background) => loading = unit;

        public void SetVisible(string unit, bool visible) => IsVisible = visible;

        /// <summary>
        /// Raises Loaded with the unit kept by Create, so Create has to come first.
        /// </summary>
        public void FinishLoading() => Loaded?.Invoke(loading!);
    }

    private sealed class Library(int priority) : IQuorvelAdLibrary
    {
        public List<string> Calls { get; } = [];
        public bool RewardedAdAvailable { get; init; } = true;

        /// <summary>
        /// Notes the call and leaves the callback alone, so no reward follows.
        /// </summary>
        public void ShowRewardedAd(Action<bool> callback) => Calls.Add("shown");

        public void SetUserId(string id) => Calls.Add(id);

        public int GetPriority() => priority;
    }
}
