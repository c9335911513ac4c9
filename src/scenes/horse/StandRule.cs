namespace quorvel.scenes;

/// <summary>The grand stand as it is built must have room for all that its balancing sells.</summary>
public sealed class StandRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        var stand = HorseEvent.Config.GrandStandBalancing;
        var places = StandPlan.Tables.Count * StandPlan.PlacesAtTable.Count;
        log.Require(stand.MaxSeatLevel <= StandPlan.Blocks.Count, $"the stand has only {StandPlan.Blocks.Count} blocks", stand);
        log.Require(stand.CustomerPerLevel <= StandPlan.Seats.Count, $"a block has only {StandPlan.Seats.Count} seats", stand);
        // With fewer places than a line, the full tables would stay the emptiest waiting area and turn everyone away.
        log.Require(stand.MaxQueueSize <= places, $"maxQueueSize must not exceed the {places} places at the tables", stand);
    }
}
