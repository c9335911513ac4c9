/*
 * Passes the id of the finished tutorial to the tutorial statistics, which is its whole effect on
 * the database.
 */
namespace quorvel.transactions;

/// <summary>Marks a tutorial as completed.</summary>
[TransactionId(9)]
public sealed class SetTutorialIdTransaction(string? tutorialId) : GameTransaction
{
    protected override void Describe(TransactionForm form) => form.Field("id", ref tutorialId);

    protected override void Apply(TransactionDB db) => db.Statistics.Tutorial.SetId(tutorialId);
}
