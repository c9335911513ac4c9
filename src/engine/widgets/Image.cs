namespace com.quorvelgames.engine.widgets;

/// <summary>A widget with a sprite as its background.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Below 1, only this fraction of a clockwise turn from the top is shown.</summary>
    public float FillAmount { get; set; } = 1;

    private protected virtual Sprite? ShownSprite => Sprite;

    public override void Paint(Painter painter)
    {
        if (ShownSprite is not { } sprite)
        {
            return;
        }

        if (FillAmount >= 1)
        {
            painter.DrawSprite(sprite, Bounds, Color);
        }
        else
        {
            painter.DrawSector(sprite, Bounds, FillAmount, Color);
        }
    }
}
