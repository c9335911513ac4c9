/*
 * Hands the boost's type and its start and end, as integer Unix times, to the inventory. If an ad
 * was watched for it, one rewarded ad is counted as well, whether or not AddBoost stored the
 * boost.
 */
namespace quorvel.transactions;

/// <summary>Starts a timed boost, unless one of its type is stored.</summary>
[TransactionId(11)]
public sealed class AddGlobalBoostTransaction(GlobalBoostType type, DateTime start, DateTime end, bool withAd) : GameTransaction
{
    private int startTime = TimeUtil.ToUnixtime(start);
    private int endTime = TimeUtil.ToUnixtime(end);

    protected override void Describe(TransactionForm form)
    {
        form.Field("ty", ref type);
        form.Field("st", ref startTime);
        form.Field("et", ref endTime);
        form.Field("ad", ref withAd);
    }

    protected override void Apply(TransactionDB db)
    {
        db.Inventory.GlobalBoosts.AddBoost(type, startTime, endTime);
        if (withAd)
        {
            db.Statistics.Ads.IncRewardedAds();
        }
    }
}
