namespace quorvel.scenes;

/// <summary>What sets one hall apart from a distance.</summary>
public sealed record HallColours(Pigment Wall, Pigment Carpet, Pigment Pattern, Pigment Neon);
