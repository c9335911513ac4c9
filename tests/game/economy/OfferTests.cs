/*
 * Checks the town's timed offers: speed boosts, the investor, free chips and marketing campaigns,
 * with their waits, payouts and prices. The waits come from the game's config, and
 * AssertChangesAfter turns one into a check that a widget changes neither too early nor too late.
 * It counts from the moment it is called, so the calls in a test form a timeline and their order
 * matters. SetCash fixes the balance for price checks, and GamesInAFullHall measures speed by
 * counting visits.
 */
namespace quorvel.tests;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Slack on both sides of a due time. AssertChangesAfter skips to this much before it, so the
    /// waits passed in have to be longer than 8 seconds.
    /// </summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(8);

    private readonly TestTown town = new();

    private static double Cash => CashCurrencyManager.Instance.Amount;
    private PlaySession Session => town.Session;

    public void Dispose() => town.Dispose();

    [Fact]
    public void An_offer_comes_goes_when_ignored_and_returns_after_the_wait_for_its_answer()
    {
        const string Offer = "offer.playArea";
        var config = Lifecycle.Config.SessionOffers.PlayArea;

        AssertChangesAfter(config.StartOffset, Offer, shows: true);
        // IgnoreWaitTime serves twice: as the time an untouched offer stays, then as the pause
        // until it returns.
        AssertChangesAfter(config.IgnoreWaitTime, Offer, shows: false);
        AssertChangesAfter(config.IgnoreWaitTime, Offer, shows: true);
        Session.Click(Offer);
        Session.Press(Key.Escape);
        // A factor of 1 means no boost, so closing the offer gave nothing.
        Assert.Equal(1, SessionBoostContext.Instance!.PlayAreaSpeedBoost);
        AssertChangesAfter(config.DismissedWaitTime, Offer, shows: true);
        Session.Click(Offer);
        Session.WatchAd($"{Offer}.watch");
        AssertChangesAfter(config.WaitTime, Offer, shows: true);
    }

    [Fact]
    public void A_clock_set_back_a_day_puts_off_no_offer_by_more_than_its_wait()
    {
        var (offer, chips) = (Lifecycle.Config.SessionOffers.PlayArea, ShopChipAdContext.Instance!);
        var amount = chips.RandomChipAmount;
        // The chip schedule was made before this step. Left as it was, it would now read about 24
        // hours too long.
        Session.Clock.Advance(TimeSpan.FromDays(-1));

        AssertChangesAfter(offer.StartOffset, "offer.playArea", shows: true);
        Assert.True(Shows("hud.investor"), "The investor comes before the first offer.");
        Session.Restart();
        Session.WaitForScene("town");
        var restarted = ShopChipAdContext.Instance!;
        // About StartOffset has passed since the clock change, so no more than that and the margin
        // may be gone from the wait. The upper end catches a leftover day.
        Assert.InRange(restarted.UntilAvailable, chips.Config.WaitTime - offer.StartOffset - Margin, chips.Config.WaitTime);
        Assert.Equal(amount, restarted.RandomChipAmount);
    }

    [Fact]
    public void Speed_boosts_make_the_games_and_the_entrance_faster_until_they_run_out()
    {
        var (offers, boosts) = (Lifecycle.Config.SessionOffers, SessionBoostContext.Instance!);
        var entrance = TestTown.World.Entrance.Entrance;
        var plainGames = GamesInAFullHall();

        boosts.ActivateBoost(offers.PlayArea, 0);
        // The same boost twice: the factor checked below is 1 + Factor, so a repeat does not
        // stack.
        boosts.ActivateBoost(offers.PlayArea, 0);
        boosts.ActivateBoost(offers.CashPoint, 0);
        Assert.Equal(1 + offers.PlayArea.Factor, boosts.PlayAreaSpeedBoost);
        Assert.Equal(1 + offers.CashPoint.Factor, entrance.GetBoostFactor());
        Assert.All(Scenes.FindAll<MachineSpeedFx>(), table => Assert.True(table.Fx.ActiveSelf));
        Assert.True(GamesInAFullHall() > plainGames * 1.15);

        Session.Wait(offers.PlayArea.BoostDuration);
        Assert.Equal((1, 1), (boosts.PlayAreaSpeedBoost, entrance.GetBoostFactor()));
        Assert.Empty(Scenes.FindAll<BoostDisplay>());
        Assert.All(Scenes.FindAll<MachineSpeedFx>(), table => Assert.False(table.Fx.ActiveSelf));
    }

    [Fact]
    public void The_investor_pays_what_was_shown_and_nothing_when_declined()
    {
        var config = Lifecycle.Config.InvestorConfig;
        // The balance is compared to within 0.01 after a long wait, so the town must earn nothing
        // meanwhile.
        town.Emptied();
        Session.Skip(config.StartOffset);
        town.WaitUntil(() => Shows("hud.investor"));
        var before = Cash;
        Session.Click("hud.investor");
        Session.Click("investor.cancel");
        AssertChangesAfter(config.DismissedWaitTime, "hud.investor", shows: true);
        Assert.Equal(before, Cash, tolerance: 0.01);

        Session.Click("Investor");
        // Taken while the box is open. The payout is formatted before it is compared with this, so
        // digits that the text drops do not matter.
        var shown = ((VideoAdMessageBox)ScreenController.MenuInstance.CurrentScreen!).ValueText.Object.Get<Label>()!.Text;
        Session.WatchAd("investor.watch");
        Session.Wait(1.5);

        Assert.Equal(shown, NumberFormatUtil.DoubleToFormatedString(Cash - before, false, true));
        Assert.Equal(Cash, TransactionDBManager.Instance.Inventory.Currencies.Cash);
        AssertChangesAfter(config.WaitTime, "hud.investor", shows: true);
    }

    [Fact]
    public void At_the_race_course_the_investor_offers_cash_or_carrots_and_every_roll_is_stored()
    {
        new ScriptPlayer(Session).Run(["horse-event", "wait 1s", "click hud.horseEvent", "wait-for scene horseEvent", "wait 1s"]);
        var (cashBox, carrotBox) = (SessionOffers.CashPointBox, SessionOffers.PlayAreaBox);
        var database = TransactionDBManager.Instance;
        var misses = 0;
        // ToList makes the 20 rolls happen once; left lazy, each First below would roll again.
        // First throws on no match, so both boxes have to turn up.
        var offers = Enumerable.Range(0, 20).Select(_ =>
        {
            var offer = InvestorOffer.InHorseEvent(cashBox, carrotBox, minutes: 3);
            misses = offer.Box == carrotBox ? 0 : misses + 1;
            // LastSuccess is one more than the cash rolls since the last carrots: 1 right after
            // carrots, 2 after one cash roll.
            Assert.Equal(misses + 1, database.Statistics.Random.GetState("investor_horse_carrots").LastSuccess);
            return offer;
        }).ToList();
        var (cash, carrots) = (offers.First(offer => offer.Box == cashBox), offers.First(offer => offer.Box == carrotBox));
        var before = (Cash, Carrots: CarrotCurrencyManager.Instance.Amount);

        cash.Claim();
        carrots.Claim();
        // Settles the claims still on their way, so the stored sums can be compared at once.
        FXLayerManager.Instance!.PayClaimsInFlight();

        Assert.True(cash.Amount > 0 && carrots.Amount > 0);
        var stored = database.Statistics.HorseEvent;
        Assert.Equal((before.Cash + cash.Amount, before.Carrots + carrots.Amount), (stored.Cash, stored.Carrots));
    }

    [Fact]
    public void A_campaign_needs_its_price_excludes_others_and_can_be_bought_again()
    {
        var (marketing, type) = (TownContext.Instance!.Marketing, GlobalBoostType.Marketing_1);
        for (var round = 0; round < 2; round++)
        {
            var cost = marketing.GetMarketingCost(type);
            SetCash(cost - 0.01);
            marketing.PurchaseCampaign(type);
            Assert.Null(marketing.TryGetNotification(7));

            SetCash(cost);
            marketing.PurchaseCampaign(type);
            Assert.Equal(0, TransactionDBManager.Instance.Inventory.Currencies.Cash);

            SetCash(1e9);
            marketing.PurchaseCampaign(GlobalBoostType.Marketing_2);
            // The first campaign still runs and the full 1e9 is left, so the refused one cost
            // nothing.
            Assert.Equal((type, 1e9), (MarketingContext.Running, Cash));

            Session.Skip(MarketingContext.Remaining - TimeSpan.FromMinutes(3));
            // Three minutes are left, which is 180 seconds, yet the reminder is planned for 300.
            Assert.Equal(300, Reminders.Plan().Single(entry => entry.Name == "marketing").Seconds);
            Assert.True(Shows("timer.marketing"));
            Session.Skip(MarketingContext.Remaining + Margin);
            Assert.False(Shows("timer.marketing"));
        }
    }

    private static bool Shows(string id) => Targets.Widgets.VisibleWidgets().Exists(widget => widget.Id == id);

    private static void SetCash(double amount)
    {
        // Taking away the exact balance leaves 0, so no remainder blurs the sum added next. The
        // campaign test needs this to expect exactly 0 after paying the price.
        CashCurrencyManager.Instance.Reduce(Cash);
        CashCurrencyManager.Instance.Add(amount);
    }

    /// <summary>
    /// Expects a widget to appear or vanish when the wait is over. For 60 seconds it skips 52,
    /// requires the old state still, then accepts the change up to 68 seconds after the call.
    /// </summary>
    private void AssertChangesAfter(TimeSpan wait, string id, bool shows)
    {
        var due = Clock.UtcNow + wait;
        Session.Skip(wait - Margin);
        Assert.NotEqual(shows, Shows(id));
        town.WaitUntil(() => Shows(id) == shows);
        Assert.InRange(Clock.UtcNow, due - Margin, due + Margin);
    }

    private int GamesInAFullHall()
    {
        var games = 0;
        // Held in a variable because RemoveListener has to be given the same delegate that was
        // added.
        Action<CustomerVisitedMessage> count = message => games += message.AreaId == "area01" ? 1 : 0;
        GlobalEventBus.Instance.AddListener(count);
        for (var second = 0; second < 120; second++)
        {
            // Refilled once a second, so that the count depends on how fast games run and not on
            // how many customers walk in.
            CasinoPrewarmingUtil.PreWarmPlayAreas();
            Session.Wait(1);
        }

        GlobalEventBus.Instance.RemoveListener(count);
        return games;
    }
}
