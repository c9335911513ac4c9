namespace quorvel.game;

/// <summary>The place and facing of one customer.</summary>
public sealed class SeatMarker : Component
{
    /// <summary>False lets the customer stand.</summary>
    public bool IsSeated { get; init; }
}
