/*
 * Paints a named icon from IconLibrary, fitted to the area and greyed on request; a missing icon
 * paints nothing.
 */
using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>The drawing content/icons/NAME.svg, centred in its rectangle with its proportions kept.</summary>
public sealed record IconSprite(string Name, bool Grey = false) : Sprite
{
    internal override void Paint(SKCanvas canvas, SKRect area, float scale)
    {
        if (Runtime.Get<IconLibrary>().Find(Name) is not { } picture)
        {
            return;
        }

        var bounds = picture.CullRect;
        // The smaller ratio fits both ways: 64 by 32 in a 32 by 32 area gives 0.5, thus 32 by 16.
        var fit = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        // Transforms apply to the picture last to first: centre it on the origin, scale it, then
        // move it to the middle of the area.
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(fit);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        using var filter = Grey ? Desaturation() : null;
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(picture, paint);
    }

    /// <summary>
    /// Equal weights in the three colour rows remove the hue, and the last column adds a slight
    /// tint. Black becomes 0.22, 0.20, 0.27; alpha is kept.
    /// </summary>
    private static SKColorFilter Desaturation() => SKColorFilter.CreateColorMatrix(
    [
        0.2f, 0.4f, 0.1f, 0, 0.22f,
        0.2f, 0.4f, 0.1f, 0, 0.20f,
        0.2f, 0.4f, 0.1f, 0, 0.27f,
        0, 0, 0, 1, 0,
    ]);
}
