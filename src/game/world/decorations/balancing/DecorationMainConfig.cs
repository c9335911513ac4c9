namespace quorvel.balancing;

/// <summary>The kinds of decoration that every hall has, and how their effects are named.</summary>
public sealed class DecorationMainConfig
{
    /// <summary>In the order in which the screen lists them.</summary>
    public required List<DecorationCategoryConfig> Decorations { get; init; }

    public required List<BoostEffectConfig> BoostConfig { get; init; }

    public BoostEffectConfig? GetBoostConfig(DecorationTypeBalancing.DecorationBoostEffect type) =>
        BoostConfig.Find(effect => effect.BoostType == type);

    public sealed class BoostEffectConfig
    {
        public required DecorationTypeBalancing.DecorationBoostEffect BoostType { get; init; }
        public required LocalizableTextProperty Loca { get; init; }
        public required Sprite Sprite { get; init; }
    }
}
