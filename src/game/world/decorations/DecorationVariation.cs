namespace quorvel.game;

/// <summary>One look of a decoration: what the screen shows of it, and what is placed in the hall.</summary>
public sealed record DecorationVariation(
    LocalizableTextProperty Name, Sprite VariationIcon, ITemplate<Component>? VariationPrefab);
