namespace quorvel.scenes;

/// <summary>The farm as it is built must have room for every field that its balancing sells.</summary>
public sealed class FarmRule : IContentRule
{
    public void Check(ISanityCheckLogger log)
    {
        var farm = HorseEvent.Config.FarmBalancing;
        log.Require(farm.MaxFieldLevel <= FarmPlan.FieldCount, $"the farm has room for {FarmPlan.FieldCount} fields", farm);
    }
}
