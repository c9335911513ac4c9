/*
 * Carries an event name and value that are only described. The database changes just when
 * SetAdWatched(true) was called beforehand, and then by one more rewarded ad.
 */
namespace quorvel.transactions;

/// <summary>An analytics event. No longer built.</summary>
[TransactionId(14)]
public sealed class TrackingTransaction(string? eventName, float value) : GameTransaction
{
    private bool adWatched;

    public void SetAdWatched(bool watched) => adWatched = watched;

    protected override void Describe(TransactionForm form)
    {
        form.Field("na", ref eventName);
        form.Field("va", ref value);
        form.Field("ad", ref adWatched);
    }

    protected override void Apply(TransactionDB db)
    {
        if (adWatched)
        {
            db.Statistics.Ads.IncRewardedAds();
        }
    }
}
