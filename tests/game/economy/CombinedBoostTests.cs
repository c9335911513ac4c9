/*
 * Sets up permanent and timed boosts together and checks their product online, after the clock is
 * set back, and over time spent away. The constructor fixes the balancing and starts both timed
 * boosts at the same moment, so each test only has to move the clock from there. That start is
 * also what the offline cases count their minutes from.
 */
namespace quorvel.tests;

public sealed class CombinedBoostTests : IDisposable
{
    private readonly TestTown town = new();
    private readonly DateTime start;

    // The third city (x2, then x3), double income for ever, an ad boost (x2) for an hour, a campaign (x1.5) for half of it.
    public CombinedBoostTests()
    {
        // Two ascensions use the first two entries, 2 x 3 = 6, and leave the 5 out. Double income
        // makes that 12 and the ad boost 24.
        Pin<CityBalancing>(nameof(MainConfig.CityBalancing), "multiplierList: { entries: { 1: 2, 2: 3, 3: 5 } }");
        Pin<MarketingBalancing>(nameof(MainConfig.MarketingBalancing), """
            defaultPedestrianRate: 1.25
            marketingBoostFactorFn: { constFn: 1.5 }
            marketingDurationFn: { constFn: 30 }
            """);
        town.Session.BuyOffer("hud.doubleIncome", "offer.doubleIncome");
        TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(2);
        // Goes through Unix time and back, so start is no finer than a timestamp can hold.
        start = TimeUtil.FromUnixtime(TimeUtil.ToUnixtime(Clock.UtcNow));
        TimedBoosts.TryStart(GlobalBoostType.Boost_x2_Ad, TimeSpan.FromHours(1));
        TimedBoosts.TryStart(GlobalBoostType.Marketing_2, TimeSpan.FromMinutes(30));
    }

    private static BoostManager Boosts => BoostManager.Instance;

    public void Dispose() => town.Dispose();

    /// <summary>
    /// The campaign's 1.5 takes the place of the standing 1.25 instead of multiplying it. It ends
    /// before minute 31, and the ad boost before minute 61.
    /// </summary>
    [Theory]
    [InlineData(0, 24, 1.5)]
    [InlineData(31, 24, 1.25)]
    [InlineData(61, 12, 1.25)]
    public void Online_the_boosts_multiply_while_they_run_and_only_in_their_town(int minutes, double cash, double walkIns)
    {
        town.Session.Clock.Advance(TimeSpan.FromMinutes(minutes));

        Assert.Equal(cash, Boosts.CashBoostManager.GetBoost(BoostManager.Config.Default));
        Assert.Equal(walkIns, Boosts.PedestrianManager.GetBoost(BoostManager.Config.Default));
        // The other town has none of these boosts, so its factor stays 1.
        Assert.Equal(1, Boosts.CashBoostManager.GetBoost(BoostManager.Config.DefaultHorse));
    }

    [Fact]
    public void A_clock_set_back_into_a_spent_boost_does_not_start_it_again_but_a_new_one_runs()
    {
        town.Session.Skip(TimeSpan.FromMinutes(61));
        town.Session.Wait(16);

        // Back at about minute 16 both boosts would still be running by their times alone, yet
        // they must stay spent.
        town.Session.Clock.Advance(TimeSpan.FromMinutes(-45));
        town.Session.Wait(1);

        Assert.Equal((12, 1.25), (Boosts.CashBoostManager.GetBoost(BoostManager.Config.Default),
            Boosts.PedestrianManager.GetBoost(BoostManager.Config.Default)));
        Assert.Equal(TimeSpan.Zero, TimedBoosts.Remaining(GlobalBoostType.Boost_x2_Ad));
        Assert.True(TimedBoosts.TryStart(GlobalBoostType.Boost_x2_Ad, TimeSpan.FromHours(1)));
        Assert.Equal(24, Boosts.CashBoostManager.GetBoost(BoostManager.Config.Default));
    }

    // 10 a minute, x12 for good and x0.25 for being away, is 30: 90 with both timed boosts, 60 with the ad boost alone.
    [Theory]
    [InlineData(0, 10, 10 * 90)]
    [InlineData(0, 120, 30 * 90 + 30 * 60 + 60 * 30)]
    [InlineData(20, 60, 10 * 90 + 30 * 60 + 20 * 30)]
    [InlineData(90, 60, 60 * 30)]
    public void Offline_each_stretch_is_paid_with_its_own_boosts(int leftAfterMinutes, int paidMinutes, double expected)
    {
        // A day later both timed boosts are long over, so the right sum depends on asking for the
        // boosts as of each stretch, not as of now.
        town.Session.Clock.Advance(TimeSpan.FromDays(1));
        var query = new BoostManager.Config { Offline = true };

        // Leaving at minute 20 for an hour gives 10 minutes at 90, 30 at 60 and 20 at 30. The
        // offline query counts walk-ins as 1 outside the campaign, not 1.25.
        var cash = CasinoOfflineSimulator.Simulate(
            query,
            start.AddMinutes(leftAfterMinutes),
            TimeSpan.FromMinutes(paidMinutes),
            cashFactor: 0.25,
            () => 10 * Boosts.CashBoostManager.GetBoost(query) * Boosts.PedestrianManager.GetBoost(query));

        Assert.Equal(expected, cash, 6);
    }

    // Keeps the figures above true when the game's own balancing changes.
    private static void Pin<T>(string section, string yaml) =>
        typeof(MainConfig).GetProperty(section)!.SetValue(Lifecycle.Config, Assets.Parse<T>(yaml));
}
