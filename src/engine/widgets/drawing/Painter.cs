/*
 * Each draw call works out how many pixels its rectangle covers, fetches a picture of about that
 * size from the atlas and adds textured quads to the list. Pose, Alpha, Clip and Scale are shared
 * state that the caller sets beforehand; they are baked into the quads at once, so a later change
 * affects only later calls. Sprites with corners are cut into nine cells, while others become a
 * single quad. At rest, edges are first snapped to whole screen pixels.
 */
namespace com.quorvelgames.engine.widgets;

/// <summary>Turns sprites into quads. Rectangles are in canvas units around the origin of the object being painted.</summary>
public sealed class Painter
{
    // Pictures are stretched beyond this size rather than painted larger.
    private const int LargestPicture = 1024;
    /// <summary>
    /// Atlas pixels kept between the corners of a sliced picture, however large the area is.
    /// </summary>
    private const int StretchedWidth = 4;
    private const int StretchedHeight = 32;

    private readonly QuadList quads;

    internal Painter(QuadList quads, Atlas atlas) => (this.quads, Atlas) = (quads, atlas);

    internal Atlas Atlas { get; }
    internal Matrix4x4 Pose { get; set; } = Matrix4x4.Identity;
    internal float Alpha { get; set; } = 1;
    internal Rect? Clip { get; set; }

    /// <summary>Atlas pixels for each unit of the pose.</summary>
    internal float Scale { get; set; } = 1;

    /// <summary>Whether atlas pixels land one to one on screen pixels, so that snapping makes them crisp.</summary>
    internal bool IsAtRest => Math.Abs(Pose.M11 - Scale) + Math.Abs(Pose.M22 - Scale) < 0.001f;

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        // Snapping comes before measuring, so that the picture's size in pixels matches the area
        // it finally covers.
        if (IsAtRest)
        {
            area = Rect.Between(Snap(area.Min), Snap(area.Max));
        }

        var (width, height) = (Pixels(area.Width), Pixels(area.Height));
        if (width <= 0 || height <= 0)
        {
            return;
        }

        if (sprite.Corner(width, height, Scale) is { } corner)
        {
            DrawSliced(sprite, area, corner, color);
            return;
        }

        DrawRegion(Picture(sprite, width, height), area, color);
    }

    /// <summary>Draws the part of a sprite that a clock hand sweeps in that fraction of a turn from twelve.</summary>
    public void DrawSector(Sprite sprite, Rect area, float fraction, Color color)
    {
        var region = Picture(sprite, Math.Max(1, Pixels(area.Width)), Math.Max(1, Pixels(area.Height)));
        var hub = Corner(Vector2.Zero);
        // Steps of an eighth put a point on each corner of the square, so straight edges between
        // points follow its outline. A fraction of 0.3 gives three slices, the last from 0.25 to
        // 0.3. Repeating the end point turns a quad into a triangle.
        for (var eighth = 0; eighth < fraction * 8; eighth++)
        {
            var end = Corner(Rim(Math.Min(fraction, (eighth + 1) / 8f)));
            quads.Add(region.Page, Clip, hub, Corner(Rim(eighth / 8f)), end, end);
        }

        static Vector2 Rim(float turn)
        {
            // Sine is x, so turn 0 points up and grows clockwise; dividing by the longer side
            // moves the point from the circle to the square, as 1/8 becomes (0.5, 0.5).
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2;
        }

        DrawVertex Corner(Vector2 at) => Vertex(
            area.Center + at * area.Size,
            region.Uv((at.X + 0.5f) * region.Bounds.Width, (0.5f - at.Y) * region.Bounds.Height),
            color);
    }

    /// <summary>Draws a sprite at a place on the screen, whatever the object's pose. For particles, whose size varies.</summary>
    public void DrawScreenSprite(Sprite sprite, Vector2 center, Vector2 size, float radians, Color color)
    {
        // Powers of two let a changing size reuse a few atlas pictures: 40 and 60 both use 64.
        var pixels = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(Math.Max(size.X, size.Y), 16, 256));
        var pose = Pose;
        Pose = Matrix4x4.CreateRotationZ(radians) * Matrix4x4.CreateTranslation(center.X, center.Y, 0);
        DrawRegion(Atlas.Get(sprite, pixels, pixels), Rect.Around(Vector2.Zero, size), color);
        Pose = pose;
    }

    public void DrawTexture(ICanvasTexture texture, Rect area, Color color) =>
        DrawQuad(texture, area, Vector2.Zero, Vector2.One, color);

    internal void DrawGlyph(FontSet.Glyph glyph, Vector2 origin, float size, float outline, Color color)
    {
        var phase = 0;
        if (IsAtRest)
        {
            // The half pixel cancels the rounding in Snap, so x goes down to a whole pixel and the
            // remainder selects the phase. With four phases, x = 10.6 would give pixel 10 and
            // phase 2.
            var snapped = Snap(origin - new Vector2(0.5f / Scale, 0));
            phase = Math.Clamp((int)((origin.X - snapped.X) * Scale * Atlas.GlyphPhases), 0, Atlas.GlyphPhases - 1);
            origin = snapped;
        }

        var region = Atlas.Get(glyph.Face, glyph.Index, size * Scale, outline * Scale, phase);
        DrawRegion(region, Rect.Between(origin + region.Bounds.Min / Scale, origin + region.Bounds.Max / Scale), color);
    }

    private Atlas.Region Picture(Sprite sprite, int width, int height)
    {
        // Both sides shrink alike, 2048 by 512 to 1024 by 512 / 2 = 256, and rounding up keeps a
        // thin side at one pixel or more.
        var shrink = Math.Min(1, (float)LargestPicture / Math.Max(width, height));
        return Atlas.Get(sprite, (int)MathF.Ceiling(width * shrink), (int)MathF.Ceiling(height * shrink));
    }

    private void DrawSliced(Sprite sprite, Rect area, int corner, Color color)
    {
        // Larger areas share one picture whose middle is stretched: with a corner of 10, a width
        // of 300 uses 24 pixels.
        var width = Math.Min(Pixels(area.Width), 2 * corner + StretchedWidth);
        var height = Math.Min(Pixels(area.Height), 2 * corner + StretchedHeight);
        var region = Atlas.Get(sprite, width, height);
        var overhang = -region.Bounds.X;
        // Halving keeps opposite edges from overlapping in a small area. The overhang is what the
        // picture draws beyond the sprite's rectangle, and the area grows by it to match.
        var (edgeX, edgeY) = (Math.Min(corner, width / 2) + overhang, Math.Min(corner, height / 2) + overhang);
        area = area.Grow(overhang / Scale);
        ReadOnlySpan<float> xs = [area.X, area.X + edgeX / Scale, area.Right - edgeX / Scale, area.Right];
        // Runs from the top down, against the y axis, to keep step with the texture rows in vs.
        ReadOnlySpan<float> ys = [area.Top, area.Top - edgeY / Scale, area.Y + edgeY / Scale, area.Y];
        ReadOnlySpan<float> us = [0, edgeX, region.Bounds.Width - edgeX, region.Bounds.Width];
        ReadOnlySpan<float> vs = [0, edgeY, region.Bounds.Height - edgeY, region.Bounds.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                if (!cell.IsEmpty)
                {
                    DrawQuad(region.Page, cell, region.Uv(us[column], vs[row]), region.Uv(us[column + 1], vs[row + 1]), color);
                }
            }
        }
    }

    private void DrawRegion(Atlas.Region region, Rect area, Color color) =>
        DrawQuad(region.Page, area, region.UvTopLeft, region.Uv(region.Bounds.Width, region.Bounds.Height), color);

    private void DrawQuad(ICanvasTexture texture, Rect area, Vector2 uvTopLeft, Vector2 uvBottomRight, Color color) => quads.Add(
        texture,
        Clip,
        Vertex(new(area.X, area.Top), uvTopLeft, color),
        Vertex(area.Min, new(uvTopLeft.X, uvBottomRight.Y), color),
        Vertex(new(area.Right, area.Y), uvBottomRight, color),
        Vertex(area.Max, new(uvBottomRight.X, uvTopLeft.Y), color));

    private DrawVertex Vertex(Vector2 point, Vector2 uv, Color color)
    {
        var alpha = Math.Clamp(color.A * Alpha, 0, 1);
        // The cast truncates, so 255.99 maps 1 to 255 without overflowing a byte. Colour is
        // multiplied by alpha here: red 1 at alpha 0.5 becomes 127.
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * (alpha * 255.99f);
        var position = Vector3.Transform(new Vector3(point, 0), Pose);
        return new DrawVertex(position, uv, (byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    private int Pixels(float length) => (int)MathF.Round(length * Scale);

    private Vector2 Snap(Vector2 point)
    {
        var origin = new Vector2(Pose.M41, Pose.M42);
        // Valid only at rest, because it uses the pose's translation and Scale alone. With Scale 2
        // and an origin at 100.3, point 5 falls on 110.3, rounds to 110 and returns as 4.85.
        var screen = origin + point * Scale;
        return (new Vector2(MathF.Floor(screen.X + 0.5f), MathF.Floor(screen.Y + 0.5f)) - origin) / Scale;
    }
}
