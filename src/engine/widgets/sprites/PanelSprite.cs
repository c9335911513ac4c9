/*
 * Paints a panel in layers, from back to front: shadow, lip, face with its gloss, outline. Every
 * layer starts from a rounded rectangle made by Shape, and each later one covers part of those
 * before it, so the order matters. Overhang and Corner describe the extent of the painting and
 * must be kept in step with it.
 */
using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>A rounded rectangle, nine-sliced so that it fits any size. Lengths are in canvas units.</summary>
public sealed record PanelSprite(Color Fill, float Radius) : Sprite
{
    /// <summary>Where the fill fades to at the bottom; null keeps it flat.</summary>
    public Color? BottomFill { get; init; }

    /// <summary>A band along the bottom edge that makes the panel look thick.</summary>
    public float Lip { get; init; }
    public Color LipColor { get; init; }

    /// <summary>How far the top edge is pushed down, for the pressed look of a panel with a lip.</summary>
    public float Sink { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>The strength, 0 to 1, of a light line along the top edge.</summary>
    public float Gloss { get; init; }
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = new(0.08f, 0.04f, 0.18f, 0.35f);
    public bool SquareBottom { get; init; }

    /// <summary>
    /// The shadow is dropped by 0.4 of Shadow and blurred with a sigma of half of it. Three sigmas
    /// and the drop make 1.9, just within this 2.
    /// </summary>
    internal override float Overhang => Shadow * 2;

    /// <summary>
    /// The corner must hold everything that does not stretch. Radius 12, Lip 4 and Outline 2 at
    /// scale 1.5 on 100 by 60 pixels give 18 + 9 + 1 = 28.
    /// </summary>
    internal override int? Corner(int width, int height, float scale)
    {
        var radius = Math.Min(Radius * scale, Math.Min(width, height) / 2f);
        return (int)MathF.Ceiling(radius + (Math.Max(Lip, Sink) + Outline + Shadow) * scale) + 1;
    }

    internal override void Paint(SKCanvas canvas, SKRect area, float scale)
    {
        // The area is a copy, so lowering its top affects only this painting. Whole pixels keep
        // the edge sharp.
        area.Top += MathF.Round(Sink * scale);
        using var whole = Shape(area, scale);
        using var paint = new SKPaint { IsAntialias = true };
        if (Shadow > 0)
        {
            PaintShadow(canvas, whole, scale);
        }

        if (Lip > 0)
        {
            paint.Color = ToSkia(LipColor);
            // The lip colour fills the whole shape; the shorter face painted next leaves only the
            // band at the bottom visible.
            canvas.DrawRoundRect(whole, paint);
        }

        PaintFace(canvas, area with { Bottom = area.Bottom - MathF.Round(Lip * scale) }, scale);
        if (Outline <= 0)
        {
            return;
        }

        // A stroke is centred on its path, so shrinking the shape by half the stroke's width keeps
        // the outline inside the panel.
        whole.Deflate(Outline * scale / 2, Outline * scale / 2);
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, Outline * scale, ToSkia(OutlineColor));
        canvas.DrawRoundRect(whole, paint);
    }

    private void PaintShadow(SKCanvas canvas, SKRoundRect shape, float scale)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow * scale / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(ShadowColor), MaskFilter = blur };
        // The copy is moved instead of the shape itself, which Paint still needs for the lip and
        // outline.
        using var dropped = new SKRoundRect(shape);
        dropped.Offset(0, Shadow * scale * 0.4f);
        canvas.DrawRoundRect(dropped, paint);
    }

    private void PaintFace(SKCanvas canvas, SKRect area, float scale)
    {
        using var face = Shape(area, scale);
        using var fade = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [ToSkia(Fill), ToSkia(BottomFill ?? Fill)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(face, paint);
        if (Gloss <= 0)
        {
            return;
        }

        using var lowered = new SKRoundRect(face);
        using var light = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(Gloss * 255)) };
        // Cutting the lowered shape out of the face leaves a thin line along the top. Outline is
        // added because the outline, painted later, covers that much of it.
        lowered.Offset(0, (2.5f + Outline) * scale);
        canvas.Save();
        canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(face, light);
        // Without this the clip would also cut the outline that Paint draws afterwards.
        canvas.Restore();
    }

    private SKRoundRect Shape(SKRect area, float scale)
    {
        // Half the shorter side is the limit, beyond which opposite corners would overlap. Corner
        // applies the same limit.
        var radius = Math.Min(Radius * scale, Math.Min(area.Width, area.Height) / 2);
        var top = new SKPoint(radius, radius);
        var bottom = SquareBottom ? SKPoint.Empty : new SKPoint(radius, radius);
        var shape = new SKRoundRect();
        // The radii go clockwise from the top left, so the last two are the bottom corners.
        shape.SetRectRadii(area, [top, top, bottom, bottom]);
        return shape;
    }
}
