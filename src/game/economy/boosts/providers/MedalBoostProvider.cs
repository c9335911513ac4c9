namespace quorvel.boosts;

/// <summary>Raises the town's income by the bonuses of all medals won at the races.</summary>
public sealed class MedalBoostProvider : BoostTypeManager.PermaProvider
{
    public bool ShouldApply(BoostManager.Config config) => config.InTown;

    public double GetBoost(BoostManager.Config config)
    {
        var medals = TransactionDBManager.Instance.Statistics.EventMedals.Medals;
        var boost = 1.0;
        for (var i = 0; i < medals.Count; i++)
        {
            boost += medals[i].Type == MedalType.HorseEvent ? HorseEvent.Config.GetTrophyBonus(medals[i].Level) : 0;
        }

        return boost;
    }
}
