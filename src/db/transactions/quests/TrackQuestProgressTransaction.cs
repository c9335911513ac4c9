/*
 * Lifts a quest's recorded progress to the value carried, if that is higher.
 */
namespace quorvel.transactions;

/// <summary>Raises the progress of a quest; it never goes down.</summary>
[TransactionId(22)]
public sealed class TrackQuestProgressTransaction(string questId, double progress) : GameTransaction
{
    protected override void Describe(TransactionForm form)
    {
        form.Id("id", ref questId);
        form.Field("pr", ref progress);
    }

    protected override void Apply(TransactionDB db)
    {
        var quest = db.Statistics.Quests.GetQuest(questId);
        // Recorded 5 and carried 3 stays 5. MaxNumber also prefers a number to NaN, where Math.Max
        // would return NaN.
        quest.SetProgress(double.MaxNumber(quest.Progress, progress));
    }
}
