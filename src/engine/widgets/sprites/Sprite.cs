using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>The recipe of a picture. It is painted into the atlas once for each pixel size at which it is shown.</summary>
public abstract record Sprite : IFromYaml<Sprite>
{
    /// <summary>A plain rectangle that takes the colour it is drawn with.</summary>
    public static Sprite White { get; } = new PanelSprite(Color.White, Radius: 0);

    /// <summary>How far the picture reaches beyond its rectangle, in canvas units.</summary>
    internal virtual float Overhang => 0;

    /// <summary>Content names an icon.</summary>
    public static Sprite FromYaml(YamlValue yaml) =>
        IconLibrary.Exists(yaml.Text) ? new IconSprite(yaml.Text) : throw yaml.Error($"there is no icon '{yaml.Text}'");

    /// <summary>The size in pixels of the corners that must not stretch; null for a picture that is never sliced.</summary>
    internal virtual int? Corner(int width, int height, float scale) => null;

    internal abstract void Paint(SKCanvas canvas, SKRect area, float scale);

    private protected static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
