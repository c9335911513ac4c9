namespace quorvel.game;

/// <summary>What one customer looks like. Heads and torsos are shared between looks, so a crowd takes few draw calls.</summary>
public sealed record CustomerAppearanceConfig(Mesh Head, Color Skin, Mesh Torso, Color? Trousers);
