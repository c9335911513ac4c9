namespace com.quorvelgames.engine.meshes;

/// <summary>A closed shape on the ground plane, as (x, z) points. It may be concave but must not cross itself.</summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(params Vector2[] points)
    {
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        this.points = area > 0 ? [.. Enumerable.Reverse(points)] : points;
    }

    /// <summary>The corners, ordered so that a fan over them faces up.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public static Outline Rectangle(float width, float depth) =>
        new(new(-width / 2, depth / 2), new(width / 2, depth / 2), new(width / 2, -depth / 2), new(-width / 2, -depth / 2));

    /// <summary>A rectangle whose corners are cut into <paramref name="steps"/> edges each.</summary>
    public static Outline Rounded(float width, float depth, float radius, int steps = 1)
    {
        var inner = new Vector2(width / 2 - radius, depth / 2 - radius);
        Vector2[] signs = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        return new([.. signs.SelectMany((sign, corner) => Enumerable.Range(0, steps + 1)
            .Select(step => inner * sign + Bearing(90 * (corner + (float)step / steps)) * radius))]);
    }

    /// <summary>A regular polygon with an edge, not a corner, towards +z.</summary>
    public static Outline Circle(float radius, int sides) =>
        new([.. Enumerable.Range(0, sides).Select(i => Bearing(360f * (i + 0.5f) / sides) * radius)]);

    /// <summary>A slice of a circle between two bearings, closed by its chord.</summary>
    public static Outline Arc(float radius, float from, float to, int steps) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => Bearing(float.Lerp(from, to, (float)i / steps)) * radius)]);

    public static Outline Star(float outer, float inner, int tips) =>
        new([.. Enumerable.Range(0, tips * 2).Select(i => Bearing(180f * i / tips) * (i % 2 == 0 ? outer : inner))]);

    /// <summary>
    /// A shape that is the same left and right, from its right half; the first and last points lie on the axis.
    /// </summary>
    public static Outline Mirrored(params Vector2[] half) =>
        new([.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X })]);

    /// <summary>The unit vector at an angle in degrees, from +z towards +x.</summary>
    public static Vector2 Bearing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, cos);
    }

    public Outline Scaled(float x, float z) => new([.. points.Select(point => point * new Vector2(x, z))]);

    /// <summary>The outline with every edge moved inwards.</summary>
    public Outline Inset(float distance) => new([.. points.Select((point, i) =>
    {
        var before = Inward(points[(i + points.Length - 1) % points.Length], point);
        var after = Inward(point, points[(i + 1) % points.Length]);
        return point + (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
    })]);

    /// <summary>The corners in space, around <paramref name="center"/>.</summary>
    public Vector3[] At(Vector3 center) => [.. points.Select(point => center + new Vector3(point.X, 0, point.Y))];

    /// <summary>Cuts the shape into upward triangles, as indices into <see cref="Points"/>, by clipping ears.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            misses++;
            if (IsEar(a, b, c, left))
            {
                left.Remove(b);
                misses = 0;
                yield return (a, b, c);
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    private bool IsEar(int a, int b, int c, List<int> left) =>
        Side(a, b, c) < 0
        && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) <= 0 && Side(b, c, p) <= 0 && Side(c, a, p) <= 0);

    private float Side(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]);
}
