/*
 * Exercises the betting office of the horse event through its screens: the roll of a prize, the
 * cash and slip rewards, and the bet without enough slips. BetOn moves a wanted prize to the front
 * of the shared reward list and places the bet, which wins it because the betting counter is still
 * 0. Tests therefore call it before any other bet has been counted, then follow the prize from the
 * race to the claim screen.
 */
namespace quorvel.tests;

public sealed class BettingTests : CourseVisit
{
    private static BettingConfig Betting => HorseEvent.Config.BettingConfig;

    [Fact]
    public void The_first_bet_wins_and_later_ones_follow_the_chances()
    {
        const int Draws = 20_000;
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, Betting.RollReward().Place));

        // Rolling does not raise the counter, so the fifty rolls above all count as the first.
        // Raising it by hand lets the chances decide.
        Record.IncBettingCounter();
        var wins = Enumerable.Range(0, Draws).CountBy(_ => Betting.RollReward().Place).ToDictionary();
        // Places count from 1 and the index from 0. With 20,000 draws the standard deviation of a
        // share is at most 0.0035, so 0.015 leaves about four of them. A place never drawn would
        // fail the lookup.
        Assert.All(Betting.Rewards.Index(), entry =>
            Assert.Equal(entry.Item.Chance, (float)wins[entry.Index + 1] / Draws, 0.015f));
    }

    [Fact]
    public void A_cash_prize_survives_the_auto_save_and_is_paid_once_as_it_was_shown()
    {
        BetOn(BettingRewardType.Cash);
        var prize = Scenes.FindAll<BettingOfficeRaceLane>().Single(lane => lane.Place == 1).Amount;
        Assert.True(prize > 0);
        // The prize is booked at once, while the shown amount lags behind by exactly that prize.
        Assert.Equal(prize, Cash.Amount - Cash.ShownAmount, 3);

        HorseEventAutoSaveManager.ForceSave();
        Assert.True(Record.Cash >= HorseEvent.Config.EventStartingCash + prize);

        WaitForScreen("bettingPrize");
        Assert.EndsWith(NumberFormatUtil.DoubleToFormatedString(prize, true), Shown(TopScreen<BettingRewardScreen>().RewardText));
        var held = Cash.Amount;
        Click("bettingPrize.claim");
        Session.Wait(1.5);
        Assert.Equal(Cash.Amount, Cash.ShownAmount);
        // The course may earn a little during the wait, so the balance has a range; a second
        // payment would exceed it by half a prize.
        Assert.InRange(Cash.Amount, held, held + prize / 2);
    }

    [Fact]
    public void Slips_that_were_won_may_pass_the_cap_and_are_counted_when_they_are_claimed()
    {
        var cap = Betting.MaxBettingSlips;
        Record.SetBettingSlips(cap, TimeUtil.ToUnixtime(Clock.UtcNow));
        var bets = 0;
        GlobalEventBus.Instance.AddListener<CustomerVisitedMessage>(visit => bets += visit.AreaId == "HE_betting_office" ? 1 : 0);

        var won = (int)BetOn(BettingRewardType.BeddingSlips).Count;
        Click("betting.bet");
        var counter = TopScreen<BettingOfficeScreen>().Object.GetAllInChildren<BettingSlipDisplay>().Single().AmountText;
        // The booked slips already include the win, but the counter shows one slip less than the
        // cap until the claim.
        Assert.Equal((cap - 1 + won, $"{cap - 1} / {cap}"), (Betting.CurrentSlips, Shown(counter)));

        WaitForScreen("bettingPrize");
        Click("bettingPrize.claim");
        Assert.Equal((1, 1, $"{cap - 1 + won} / {cap}"), (bets, Record.BettingCounter, Shown(counter)));
    }

    [Fact]
    public void Without_a_whole_slip_the_button_leads_to_the_shop()
    {
        Record.SetBettingSlips(0.9f, TimeUtil.ToUnixtime(Clock.UtcNow));

        Click("hud.betting", "betting.bet");

        Assert.Equal(("eventShop", 0), (GameState.Screen, Record.BettingCounter));
    }

    // The first bet wins the first prize, so the wanted one is moved there.
    private BettingRewardConfig BetOn(BettingRewardType type)
    {
        // A type missing from the list gives -1, and the swap below then throws.
        var index = Betting.Rewards.FindIndex(entry => entry.Reward.Type == type);
        (Betting.Rewards[0], Betting.Rewards[index]) = (Betting.Rewards[index], Betting.Rewards[0]);
        Click("hud.betting", "betting.bet");
        return Betting.Rewards[0].Reward;
    }
}
