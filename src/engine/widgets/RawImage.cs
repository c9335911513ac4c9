namespace com.quorvelgames.engine.widgets;

/// <summary>Shows what a camera has rendered into a texture.</summary>
public sealed class RawImage : Widget
{
    public ICanvasTexture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    public override void Paint(Painter painter)
    {
        if (Texture is not null)
        {
            painter.DrawTexture(Texture, Bounds, Color);
        }
    }
}
