/*
 * Plays a town through absences and checks what they pay: the idle reward plain, doubled and
 * tripled, over restarts, kills and clock changes. The tests drive a PlaySession by widget ids and
 * read the results from the game's singletons. ComeBack stages a 23-hour absence and returns the
 * income on offer, which then serves as the unit for measuring cash. xUnit builds a new instance
 * per test case, so a case has its own TestTown.
 */
namespace quorvel.tests;

public sealed class IdleRewardTests : IDisposable
{
    private readonly TestTown town = new();

    private static double Cash => CashCurrencyManager.Instance.Amount;
    private static int Chips => TransactionDBManager.Instance.Inventory.Currencies.GoldChips;
    private static int TripleCost => Lifecycle.GlobalBalancing.TrippleOfflineCashChipCost;
    private static IdleRewardScreen Screen => (IdleRewardScreen)ScreenController.MenuInstance.CurrentScreen!;
    private PlaySession Session => town.Session;

    public void Dispose() => town.Dispose();

    [Theory]
    [InlineData("open", false, 1)]
    [InlineData("open", true, 1)]
    [InlineData("in flight", false, 1)]
    [InlineData("in flight", true, 1)]
    [InlineData("doubled", false, 2)]
    [InlineData("tripled", false, 3)]
    public void Leaving_at_any_moment_loses_nothing_and_pays_nothing_twice(string moment, bool crashes, int factor)
    {
        Gifts.Give("chips", TripleCost);
        // Tuple elements are evaluated left to right, so Cash is read before the absence starts.
        var (before, reward) = (Cash, ComeBack());
        switch (moment)
        {
            case "in flight": Session.Click("idleReward.collect"); break;
            case "doubled": Session.WatchAd("idleReward.double"); break;
            case "tripled": Session.Click("idleReward.triple"); break;
        }

        // Whichever step was taken, the balance is still short of half a reward, so the leave
        // below comes before the payout.
        Assert.True(Cash < before + reward / 2);
        // One start shows that the reward arrives, the second that it is not paid again. The
        // collect button may be missing, hence TryClick.
        for (var start = 0; start < 2; start++)
        {
            (crashes ? Session.Kill : (Action)Session.Restart)();
            Session.WaitForScene("town");
            Session.TryClick("idleReward.collect");
            Session.Wait(2);
        }

        // The gain is counted in rewards: after doubling, 1.9 to 2.1 passes. The tenth leaves room
        // for what the town earns meanwhile.
        Assert.InRange((Cash - before) / reward, factor - 0.1, factor + 0.1);
        Assert.Equal(factor == 3 ? 0 : TripleCost, Chips);
    }

    [Fact]
    public void The_chips_for_tripling_are_gone_and_the_reward_is_safe_while_the_coins_still_fly()
    {
        Gifts.Give("chips", TripleCost);
        var (before, reward) = (Cash, ComeBack());
        Session.Click("idleReward.triple");
        Session.Click("idleReward.collect");

        Assert.Equal(0, Chips);
        // The figure on display still lacks the reward, so the kill falls in mid-flight and the
        // threefold sum has to come from what was stored.
        Assert.True(CashCurrencyManager.Instance.ShownAmount < before + reward / 2);
        Session.Kill();
        Session.WaitForScene("town");
        Assert.InRange((Cash - before) / reward, 2.9, 3.1);
    }

    [Fact]
    public void One_chip_short_leads_to_the_shop_and_hiring_the_manager_pays_for_more_hours()
    {
        Gifts.Give("chips", TripleCost - 1);
        var balancing = Lifecycle.GlobalBalancing;
        ComeBack();
        Assert.Equal($"You were away for {Short(TimeSpan.FromHours(23))}", TextOf(Screen.DurationExceededText).Split(',')[0]);
        Assert.Contains(Short(balancing.MaxOfflineEarning), TextOf(Screen.ActuallyPaidDuration));

        Session.Click("idleReward.triple");
        Assert.Equal("shop", GameState.Screen);
        Session.Click("shop.close");
        Session.BuyOffer("idleReward.hire", "offer.manager");
        Session.WaitForScreen("idleReward");

        Assert.True(Screen.HiredCard.Visible);
        // The reward already on offer is now paid up to the manager's limit, so hiring counts for
        // the absence just ended.
        Assert.Contains(Short(balancing.MaxOfflineEarningManager), TextOf(Screen.ActuallyPaidDuration));
    }

    /// <summary>
    /// The limit lies between 9 and 11 minutes: at 9 the ad's close button is still there on
    /// return, at 11 it is gone and a reward is offered.
    /// </summary>
    [Theory]
    [InlineData(9, false, "adBoost")]
    [InlineData(11, false, "idleReward")]
    [InlineData(9, true, "")]
    public void A_pause_soon_after_an_ad_is_no_absence(int minutes, bool clockSetBack, string screen)
    {
        Session.Click("hud.adBoost");
        Session.Click("adBoost.watch");

        // Set back, the clock has the block a day ahead of it; the game starts again, but the absence pays nothing.
        if (clockSetBack)
        {
            Session.Clock.Advance(TimeSpan.FromDays(-1));
        }

        Session.Away(TimeSpan.FromMinutes(minutes));
        Session.Wait(1);

        Assert.Equal(screen, GameState.Screen);
        Assert.Equal(screen != "adBoost", Targets.FindWidget("ad.close") is null);
    }

    // Ten minutes played, two hours away and ten minutes more, all on a clock a day behind, which is then put right.
    [Fact]
    public void A_clock_put_right_pays_the_time_away_but_not_the_time_played_while_it_was_set_back()
    {
        Session.Wait(16);
        Session.Close();
        Session.Clock.Advance(TimeSpan.FromDays(-1));
        Session.Start();
        Session.WaitForScene("town");
        Session.Wait(TimeSpan.FromMinutes(10));
        Session.Away(TimeSpan.FromHours(2));
        Session.WaitForScene("town");
        Session.Wait(TimeSpan.FromMinutes(10));
        Session.Close();

        Session.Clock.Advance(TimeSpan.FromDays(1));
        Session.Start();
        Session.WaitForScreen("idleReward");
        // The clock stands 2 h 20 min past the first close, the day having been taken off and put
        // back. Of that, 10 + 10 minutes were played, so 2 hours remain to be paid.
        var away = OfflineReward.Calculate(TownContext.Instance!.CasinoStats)!.Duration;
        Assert.InRange(away, TimeSpan.FromHours(2), TimeSpan.FromHours(2) + TimeSpan.FromSeconds(30));
    }

    private static string Short(TimeSpan span) => TimeFormatUtil.TimespanToShortFormattedString(span);

    private static string TextOf(LocalizableText text) => text.Object.Get<Label>()!.Text;

    /// <summary>
    /// Works out the reward a second time, which leaves the one on the screen uncollected.
    /// </summary>
    private double ComeBack()
    {
        Session.Away(TimeSpan.FromHours(23));
        Session.WaitForScreen("idleReward");
        return OfflineReward.Calculate(TownContext.Instance!.CasinoStats)!.Income;
    }
}
