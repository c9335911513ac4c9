namespace quorvel.game.horse;

/// <summary>The parts of one horse with its rider.</summary>
public sealed record HorseLook(Mesh Body, Mesh Neck, Mesh Leg, Mesh Tail, Mesh Rider);
