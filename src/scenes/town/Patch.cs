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

    public Patch Grown(float margin) => new(MinX - margin, MinZ - margin, MaxX + margin, MaxZ + margin);

    public bool Contains(Vector3 point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;
}
