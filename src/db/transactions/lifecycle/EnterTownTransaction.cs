/*
 * Saves the town's cash and time through the base class, then books what the player used to
 * collect the offline reward: a watched ad or, in v2, gold chips as well. The reward is only
 * described, because the cash balance already contains it.
 */
namespace quorvel.transactions;

/// <summary>Entering the town after time away; the balance includes the offline reward.</summary>
[TransactionId(10)]
public class EnterTownTransaction(DateTime time, double cashBalance, double cashReward, bool adWatched)
    : TownSaveTransaction(time, cashBalance)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("cr", ref cashReward);
        form.Field("ad", ref adWatched);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        if (adWatched)
        {
            db.Statistics.Ads.IncRewardedAds();
        }
    }
}

[TransactionId(33)]
public class EnterTownTransaction_v2(DateTime time, double cashBalance, double cashReward, bool adWatched, int usedGoldChips)
    : EnterTownTransaction(time, cashBalance, cashReward, adWatched)
{
    protected override void Describe(TransactionForm form)
    {
        base.Describe(form);
        form.Field("gc", ref usedGoldChips);
    }

    protected override void Apply(TransactionDB db)
    {
        base.Apply(db);
        // A negative count is taken as zero, so -5 spends nothing instead of reaching UseGoldChips
        // as a negative amount.
        db.Inventory.Currencies.UseGoldChips(Math.Max(usedGoldChips, 0));
    }
}
