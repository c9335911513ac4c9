namespace quorvel.game.horse;

/// <summary>Short ways to the horse event's configuration, its record and, while its scene is loaded, its world.</summary>
public static class HorseEvent
{
    public static HorseEventConfig Config => Lifecycle.Config.HorseEventConfig;

    public static StatisticsHorseEvent Record => TransactionDBManager.Instance.Statistics.HorseEvent;

    public static HorseEventContext Context => Runtime.Require<HorseEventContext>();

    public static HorseEventStats Stats => Runtime.Get<HorseEventStats>();

    public static HorseEventWorldContext World => (HorseEventWorldContext)CasinoWorldManager.Instance.World;

    /// <summary>The stored level, which an open batch of upgrades is ahead of.</summary>
    public static int Level(BuildingType type) => Record.GetLevel(type);

    /// <summary>What a collectible gives at the shards collected so far.</summary>
    public static double Factor(CollectableType type) =>
        Config.CollectableConfig.GetCollectable(type).GetBoostFactor(Record.GetCollectible(type));

    /// <summary>The multiplier of event cash: the current one, or the one that a query asks for.</summary>
    public static double CashBoost(BoostManager.Config? query = null) =>
        BoostManager.Instance.CashBoostManager.GetBoost(query ?? BoostManager.Config.DefaultHorse);
}
