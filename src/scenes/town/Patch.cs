/*
 * Describes ground areas for the plans by four edges, with all heights ignored. It does not check
 * that the minimum edges lie below the maximum ones.
 */
namespace quorvel.scenes;

/// <summary>An upright rectangle of ground, given by its edges.</summary>
public readonly record struct Patch(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector3 Center => new((MinX + MaxX) / 2, 0, (MinZ + MaxZ) / 2);

    public static Patch Around(Vector3 center, float width, float depth) =>
        new(center.X - width / 2, center.Z - depth / 2, center.X + width / 2, center.Z + depth / 2);

    public Vector3 Size(float height) => new(Width, height, Depth);

    /// <summary>
    /// A negative margin shrinks the patch: HallPlan turns 24 by 21 into 23 by 20 with -0.5.
    /// </summary>
    public Patch Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    /// <summary>
    /// Edges count as inside, so a point on the border of two touching patches is in both.
    /// </summary>
    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>Divides the patch evenly into cells of about <paramref name="size"/>.</summary>
    public IEnumerable<(Vector3 Center, Vector2 Size, int Column, int Row)> Cells(float size)
    {
        // Rounds to whole cells and then stretches them to fit: a width of 10 with size 4 gives
        // 2.5, rounded to the even 2, so cells are 5 wide. Max keeps one cell for a patch much
        // smaller than size.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(Width / size)), Math.Max(1, (int)MathF.Round(Depth / size)));
        var cell = new Vector2(Width / columns, Depth / rows);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                yield return (new(MinX + (column + 0.5f) * cell.X, 0, MinZ + (row + 0.5f) * cell.Y), cell, column, row);
            }
        }
    }
}
