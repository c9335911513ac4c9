/*
 * Replaces the end time of the boost of the given type and counts a rewarded ad if one was
 * watched. The carried time is the new end itself, not an amount to add.
 */
namespace quorvel.transactions;

/// <summary>Moves the end of a stored boost.</summary>
[TransactionId(13)]
public sealed class ExtendGlobalBoostTransaction(GlobalBoostType type, DateTime end, bool withAd) : GameTransaction
{
    private int endTime = TimeUtil.ToUnixtime(end);

    protected override void Describe(TransactionForm form)
    {
        form.Field("ty", ref type);
        form.Field("et", ref endTime);
        form.Field("ad", ref withAd);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Inventory.GlobalBoosts.SetBoostEnd(type, endTime);
        if (withAd)
        {
            db.Statistics.Ads.IncRewardedAds();
        }
    }
}
