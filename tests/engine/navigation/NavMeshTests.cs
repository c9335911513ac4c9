/*
 * Tests NavMesh without a scene: Build takes footprints of ground and obstacles plus a margin, and
 * Sample and FindPath query the result. A footprint's second coordinate is world z. The clutter
 * test compares found paths with Covers, which works out from the footprints alone whether a point
 * is blocked.
 */
namespace quorvel.tests;

public class NavMeshTests
{
    private readonly NavMesh mesh = new();
    private readonly NavPath path = new();

    /// <summary>
    /// The 2 by 4 obstacle with its margin of 0.25 blocks x up to 1.25. From x = 0.5 the nearest
    /// free point is 0.75 away, so radius 1 finds it and 0.5 does not. On failure the point asked
    /// for comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(3.1f, -2.7f, 0f, true, 3.1f)]
    [InlineData(0.5f, 0f, 1f, true, 1.25f)]
    [InlineData(0.5f, 0f, 0.5f, false, 0.5f)]
    [InlineData(12f, 0f, 3f, true, 10f)]
    [InlineData(500f, 0f, 3f, false, 500f)]
    public void SampleGivesTheNearestWalkablePointWithinTheRadius(float x, float z, float radius, bool found, float nearestX)
    {
        mesh.Build([Footprint.Box(Vector2.Zero, new(20, 20))], [Footprint.Box(Vector2.Zero, new(2, 4))], 0.25f);

        Assert.Equal(found, mesh.Sample(new(x, 0, z), radius, out var nearest));
        Assert.Equal(nearestX, nearest.X, 0.01f);
        Assert.Equal(z, nearest.Z, 0.01f);
    }

    [Fact]
    public void WithoutGroundNothingIsWalkable()
    {
        // Asked before any Build, the mesh must answer no instead of throwing.
        Assert.False(mesh.Sample(Vector3.Zero, 5, out _));
        mesh.Build([], [], 0.3f);
        mesh.FindPath(Vector3.Zero, 1, Vector3.One, 1, path);

        Assert.Equal(NavPathStatus.Invalid, path.Status);
        Assert.Empty(path.Corners);
    }

    /// <summary>
    /// Fixed seeds give the same obstacles and trips on every run, so a failure can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 500)]
    [InlineData(3, 1500)]
    public void PathsThroughClutterNeverTouchAnObstacle(int seed, int obstacleCount)
    {
        var random = new Random(seed);
        Vector2 Anywhere() => new(random.NextSingle() * 150 - 75, random.NextSingle() * 150 - 75);
        Footprint Obstacle(int index) => index % 3 == 0
            ? Footprint.Disc(Anywhere(), 0.5f + random.NextSingle() * 1.5f)
            : Footprint.Box(Anywhere(), new(1 + random.NextSingle() * 6, 1), Vector2.Normalize(Anywhere()));
        // ToArray is needed: a lazy query would draw new random obstacles each time it was read,
        // and paths would be checked against shapes the mesh never had.
        var obstacles = Enumerable.Range(0, obstacleCount).Select(Obstacle).ToArray();
        mesh.Build([Footprint.Box(Vector2.Zero, new(150, 150))], obstacles, 0.3f);

        for (var trip = 0; trip < 40; trip++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            // A random end may fall inside an obstacle. The radius of 10 lets it move to free
            // ground, so no trip may be Invalid.
            mesh.FindPath(new(from.X, 0, from.Y), 10, new(to.X, 0, to.Y), 10, path);

            Assert.NotEqual(NavPathStatus.Invalid, path.Status);
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                for (var step = 0f; step <= 1; step += 0.1f)
                {
                    var point = Vector3.Lerp(a, b, step);
                    // Obstacles are tested at their bare size although the mesh kept 0.3 away,
                    // which leaves room for rounding at corners.
                    Assert.DoesNotContain(obstacles, obstacle => Covers(obstacle, new(point.X, point.Z)));
                }
            }
        }
    }

    /// <summary>
    /// Measures the offset along the box's axis and across it, so a turned box is tested in its own
    /// frame. A disc has its radius in HalfSize.X. The border itself counts as outside.
    /// </summary>
    private static bool Covers(Footprint shape, Vector2 point)
    {
        var offset = point - shape.Centre;
        return shape.IsRound
            ? offset.Length() < shape.HalfSize.X
            : MathF.Abs(Vector2.Dot(offset, shape.Axis)) < shape.HalfSize.X
                && MathF.Abs(Vector2.Dot(offset, new(-shape.Axis.Y, shape.Axis.X))) < shape.HalfSize.Y;
    }
}
