namespace quorvel.boosts;

/// <summary>The base of every boost query.</summary>
public abstract class BoostTypeManagerConfig
{
    /// <summary>The query comes from the offline simulation.</summary>
    public bool Offline { get; set; }
}
