namespace com.quorvelgames.engine.rendering;

/// <summary>A picture with alpha that a camera draws into and a widget shows. The window keeps its pixels.</summary>
public sealed class RenderTexture(int width, int height) : ICanvasTexture
{
    public int Width { get; } = Math.Max(1, width);
    public int Height { get; } = Math.Max(1, height);
}
