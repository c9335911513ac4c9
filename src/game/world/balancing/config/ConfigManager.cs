namespace quorvel.balancing;

/// <summary>Chooses the main configuration: the first entry whose conditions hold, else the default.</summary>
public sealed class ConfigManager
{
    public List<ConfigManagerEntry> ConfigEntries { get; init; } = [];
    public required MainConfig DefaultConfig { get; init; }

    /// <summary>Every configuration a player can get.</summary>
    public IEnumerable<MainConfig> AllConfigs => ConfigEntries.Select(entry => entry.Config).Append(DefaultConfig).Distinct();

    public MainConfig GetConfig() => ConfigEntries.Find(entry => entry.Check())?.Config ?? DefaultConfig;

    public sealed class ConfigManagerEntry
    {
        public ConditionList Conditions { get; init; } = new();
        public required MainConfig Config { get; init; }

        public bool Check() => Conditions.Evaluate();
    }
}
