namespace quorvel.transactions;

/// <summary>Records that the rating prompt was shown, and whether the player gave any stars.</summary>
[TransactionId(29)]
public sealed class RatingTransaction(bool rated, DateTime time) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Field("ra", ref rated);
        form.Field("time", ref time);
    }

    protected override void Apply(TransactionDB db)
    {
        var rating = db.Statistics.Rating;
        rating.IncShowCount();
        rating.SetLastPopup(time);
        if (rated)
        {
            rating.SetRated();
        }
    }
}
