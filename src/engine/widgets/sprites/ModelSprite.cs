/*
 * Renders a mesh in software and draws the result as an image. Paint sets up a raster larger than
 * the area, Render projects the corners and fills triangle after triangle, and Raster keeps the
 * nearest colour for each pixel. The finished pixels are then scaled down onto the canvas.
 */
using SkiaSharp;

namespace com.quorvelgames.engine.widgets;

/// <summary>A still picture of a model that faces +z, seen from a little to the side and fitted to its rectangle.</summary>
/// <param name="Mesh">The model.</param>
/// <param name="Elevation">How far above the horizon it is seen from, in degrees.</param>
/// <param name="Grey">Shows it pale and without colour, as something that is not there.</param>
public sealed record ModelSprite(Mesh Mesh, float Elevation = 25, bool Grey = false) : Sprite
{
    private const float Bearing = -20;
    /// <summary>
    /// Fill gives pixels hard edges; painting at twice the size and shrinking with linear filtering
    /// softens them.
    /// </summary>
    private const int Oversampling = 2;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.3f, 0.8f, 0.6f));

    internal override void Paint(SKCanvas canvas, SKRect area, float scale)
    {
        var (width, height) = ((int)area.Width * Oversampling, (int)area.Height * Oversampling);
        // Besides saving work, this keeps empty meshes away from Project, where Aggregate throws
        // on an array without elements.
        if (width == 0 || height == 0 || Mesh.TriangleCount == 0)
        {
            return;
        }

        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = Render(new Raster(width, height));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private SKColor[] Render(Raster raster)
    {
        var turn = Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(Bearing), float.DegreesToRadians(-Elevation), 0);
        // The transpose of a rotation is its inverse, so the model is turned the opposite way to
        // the eye.
        var points = Project(Matrix4x4.Transpose(turn), new Vector2(raster.Width, raster.Height));
        var indices = Mesh.Indices.Span;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            // Each triangle has one flat colour, taken from its third corner alone.
            raster.Fill(points[a], points[b], points[c], Shade(Mesh.Vertices.Span[c]));
        }

        return raster.Pixels;
    }

    /// <summary>Gives each corner in pixels from the top left, with z growing towards the eye.</summary>
    private Vector3[] Project(Matrix4x4 view, Vector2 size)
    {
        // Negating y makes it grow downwards like pixel rows; negating x as well puts the model's
        // +x side on the left.
        var toPixels = view * Matrix4x4.CreateScale(-1, -1, 1);
        var points = Array.ConvertAll(Mesh.Vertices.ToArray(), corner => Vector3.Transform(corner.Position, toPixels));
        var bounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // One factor for all axes keeps the proportions, and the smaller one makes the whole model
        // fit. Depth is scaled too, which leaves its order unchanged.
        var fit = Math.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y);
        return Array.ConvertAll(points, point => (point - bounds.Center) * fit + new Vector3(size / 2, 0));
    }

    private SKColor Shade(Vertex corner)
    {
        // Light runs from 0.72 facing away from the sun to 1.08 facing it, and Glow pulls it
        // towards 1, the plain vertex colour. Values above 1 are cut off in the next step.
        var light = float.Lerp(0.72f + 0.36f * Math.Max(0, Vector3.Dot(corner.Normal, ToSun)), 1, corner.Glow);
        var rgb = Vector3.Min(new Vector3(corner.Color.R, corner.Color.G, corner.Color.B) * light, Vector3.One);
        if (Grey)
        {
            // The weights add up to 0.32, so white gives 0.88, 0.85, 0.92 and no channel passes 1.
            rgb = new Vector3(0.56f, 0.53f, 0.6f) + new Vector3(Vector3.Dot(rgb, new(0.1f, 0.18f, 0.04f)));
        }

        return ToSkia(new Color(rgb.X, rgb.Y, rgb.Z, 1));
    }

    /// <summary>Pixels that each keep the nearest triangle.</summary>
    private sealed class Raster(int width, int height)
    {
        /// <summary>
        /// Starting at the lowest value lets the first triangle on a pixel win; pixels that none
        /// covers stay transparent.
        /// </summary>
        private readonly float[] nearness = [.. Enumerable.Repeat(float.MinValue, width * height)];

        public int Width => width;
        public int Height => height;
        public SKColor[] Pixels { get; } = new SKColor[width * height];

        public void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color)
        {
            // This is twice the signed area. Dividing by it below cancels the sign, so triangles
            // of either winding are filled, and 0 marks a degenerate one that the loop skips.
            var area = Side(a, b, c);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            for (var y = Math.Max(0, (int)min.Y); area != 0 && y < Math.Min(height, max.Y); y++)
            {
                for (var x = Math.Max(0, (int)min.X); x < Math.Min(width, max.X); x++)
                {
                    var middle = new Vector3(x + 0.5f, y + 0.5f, 0);
                    // The shares say how much each corner counts at the pixel's middle, and all
                    // are at least 0 inside the triangle. For corners (0,0), (4,0), (0,4) and the
                    // middle (0.5,0.5) they are 12, 2 and 2 over 16, or 0.75, 0.125 and 0.125.
                    var shares = new Vector3(Side(b, c, middle), Side(c, a, middle), Side(a, b, middle)) / area;
                    var z = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                    if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && z > nearness[y * width + x])
                    {
                        (nearness[y * width + x], Pixels[y * width + x]) = (z, color);
                    }
                }
            }
        }

        private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
    }
}
