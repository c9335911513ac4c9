namespace quorvel.game;

/// <summary>Its object's pose and scale place one copy of a slot's variation.</summary>
public sealed class DecorationVariationMarker : Component;
