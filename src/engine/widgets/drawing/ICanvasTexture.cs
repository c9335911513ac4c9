namespace com.quorvelgames.engine.widgets;

/// <summary>A picture that quads can show: the sprite atlas, or what a camera rendered.</summary>
public interface ICanvasTexture
{
    int Width { get; }
    int Height { get; }
}
