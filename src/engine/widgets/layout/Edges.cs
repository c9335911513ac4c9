/*
 * Keeps an inset for each side, sums them per axis and takes them off a rectangle.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>A length on each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// Y is the lower edge and y points up, so Bottom moves the origin. Insets larger than the area
    /// leave a size of 0.
    /// </summary>
    public Rect Shrink(Rect area) =>
        new(area.X + Left, area.Y + Bottom, Math.Max(0, area.Width - Total.X), Math.Max(0, area.Height - Total.Y));
}
