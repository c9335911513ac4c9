/*
 * Counts the customers whose visit message carries this quest's area id, from the start of
 * tracking to its end. New visits gather in memory and are added to the stored progress on each
 * read; ApplyProgress turns them into one transaction, so a visit causes no database write of its
 * own.
 */
namespace quorvel.quest;

/// <summary>Asks for a number of customers to finish at an area while the quest is active.</summary>
public sealed class VisitedQuest : Quest, ISanityCheck
{
    private static readonly string[] OtherAreas = [Entrance.AreaId, "grandstand", "HE_betting_office"];

    private double tempProgress;

    public required int TargetCustomerCount { get; init; }

    /// <summary>A play area's id, "entrance", or the horse event's "grandstand" or "HE_betting_office".</summary>
    public required string AreaId { get; init; }

    protected override LocalizableTextProperty? AreaName => Lifecycle.Config.GetFloor(AreaId)?.PlayAreaName;

    private static string Prefix => QuestContext.Instance?.QuestPrefix ?? "";

    public override void BeginProgressTracking() => GlobalEventBus.Instance.AddListener<CustomerVisitedMessage>(OnVisited);

    public override void EndProgressTracking() => GlobalEventBus.Instance.RemoveListener(OnVisited);

    public override void ApplyProgress()
    {
        if (tempProgress > 0)
        {
            // Passes the total, not the increase: with 7 stored and 3 pending it sends 10. The
            // pending count is cleared only afterwards, since GetProgress still adds it here.
            TransactionDBManager.Instance.ApplyTransaction(new TrackQuestProgressTransaction(GetQuestId(Prefix), GetProgress()));
            tempProgress = 0;
        }
    }

    public override double GetGoal() => TargetCustomerCount;

    public override double GetProgress() => GetEntry(Prefix).Progress + tempProgress;

    public override bool CanReachGoal() => true;

    public override double GetSortValue(MainConfig config) => 0;

    /// <summary>
    /// An id in OtherAreas passes at once; just the others go on to AreaIds.Check.
    /// </summary>
    public bool DoSanityCheck(ISanityCheckLogger log) => OtherAreas.Contains(AreaId) || AreaIds.Check(AreaId, this, log);

    private void OnVisited(CustomerVisitedMessage message)
    {
        if (message.AreaId == AreaId)
        {
            tempProgress++;
        }
    }
}
