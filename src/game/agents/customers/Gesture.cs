namespace quorvel.game;

/// <summary>Something a figure does for a moment, on top of its <see cref="Stance"/>.</summary>
public enum Gesture
{
    Talk,
    Watch,
    Jump,
}
