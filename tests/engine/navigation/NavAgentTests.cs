/*
 * Walks a NavAgent across a 30 by 30 ground, frame by frame, and checks where it ends up. The
 * constructor builds the surface and then puts the agent at x = -10. Wall adds an obstacle and
 * rebuilds, while Walk runs frames until the path is gone, checks each position against the mesh
 * and returns the distance covered. Obstacles count only after a Build, so anything placed by hand
 * must come before the next Wall or Build call.
 */
namespace quorvel.tests;

public sealed class NavAgentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in text order, so the runtime exists before the first scene object is
    /// made.
    /// </summary>
    private readonly TestRuntime test = new();
    private readonly SceneObject world = new("world");
    private readonly NavSurface surface;
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        world.Add(new NavGround { Size = new(30, 30) });
        surface = world.Add(new NavSurface());
        surface.Build();
        agent = world.Child("walker", new(-10, 0, 0)).Add(new NavAgent { Speed = 5, Acceleration = 12.5f });
    }

    private Vector3 Position => agent.Object.Position;

    public void Dispose() => test.Dispose();

    [Fact]
    public void WalksRoundAWallAndStopsExactlyOnTheGoal()
    {
        Wall(Vector3.Zero, 20);
        var goal = new Vector3(10.3f, 0, 0.7f);

        Assert.True(agent.SetDestination(goal));
        var walked = Walk();

        Assert.Equal(goal, Position);
        // The wall ends at z = ±10, so the way round is two legs of about 14 plus the wall's
        // thickness. The straight line would be only about 20.
        Assert.InRange(walked, 28, 31);
        Assert.True(agent.IsPathUsedUp);
    }

    /// <summary>
    /// A wall 40 long cuts the ground in two, so the agent stops at its near side: half the
    /// thickness, 0.5, plus a margin of 0.25 gives -0.75. A goal at x = 25 is beyond the edge at
    /// 15, and reaching that edge still counts as Complete.
    /// </summary>
    [Theory]
    [InlineData(40, 10, NavPathStatus.Partial, -0.75f)]
    [InlineData(4, 25, NavPathStatus.Complete, 15)]
    public void AGoalOnAnIslandOrOffTheMeshLeadsAsNearAsPossible(float wallLength, float goalX, NavPathStatus status, float endX)
    {
        Wall(Vector3.Zero, wallLength);

        agent.SetDestination(new(goalX, 0, 0));
        Walk();

        Assert.Equal(status, agent.PathStatus);
        Assert.Equal(endX, Position.X, 0.05f);
        Assert.True(agent.IsPathUsedUp);
    }

    [Fact]
    public void ARebuildInMidWalkReroutesEvenFromUnderNewFurniture()
    {
        agent.SetDestination(new(12, 0, 0));
        test.Seconds(1);
        // The table lands on the agent itself and enters the mesh through the Build inside Wall,
        // so it must be placed before that call. Walk then requires the agent to be back on the
        // mesh.
        world.Child("table", Position).Add(new NavObstacle { Radius = 3 });
        Wall(new(5, 0, 0), 12);
        test.Frames();

        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        Walk();
        Assert.Equal(new(12, 0, 0), Position);
    }

    [Fact]
    public void AReusedAgentForgetsItsPathAndSnapsWhenEnabled()
    {
        agent.SetDestination(new(10, 0, 0));
        test.Frames(10);
        agent.Object.SetActive(false);
        // An inactive agent is put exactly where asked, even 0.6 beyond the edge. Enabling it
        // snaps it back to x = 15 without reviving the old path.
        agent.Warp(new(15.6f, 0, 3));
        Assert.Equal(new(15.6f, 0, 3), Position);

        agent.Object.SetActive(true);
        test.Frames(10);
        Assert.Equal(15, Position.X, 0.05f);
        Assert.False(agent.HasPath || agent.IsPathUsedUp);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);

        // Five units beyond the edge is too far to snap, so the agent stays off the mesh and takes
        // no destination.
        agent.Warp(new(20, 0, 0));
        Assert.False(agent.IsOnMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void AWriteFromOutsideIsHonouredAndTheWalkGoesOnFromThere()
    {
        agent.SetDestination(new(10, 0, 0));
        test.Frames(10);
        // The new place is 10 units straight from the goal. The walk must measure about that much,
        // which it would not if the agent first returned to its old route.
        agent.Object.Position = new(10, 0, 10);
        test.Frames();

        Assert.InRange(Position.Z, 9.8f, 10);
        Assert.InRange(Walk(), 9.8f, 10);
    }

    [Fact]
    public void ShapesFollowTheirPoseAndOnlyLiveOnesUnderTheRootCount()
    {
        // The yaw of 90 turns local z into world x: the ground covers x 100 to 120 and z -2 to 2,
        // and both obstacles sit at (118, 0, 0). That point is free only if destroyed and inactive
        // obstacles are ignored. The origin fails because the first ground is not under the new
        // root.
        var floor = world.Child("floor", new(100, 0, 0), yaw: 90);
        floor.Add(new NavGround { Size = new(4, 20), Centre = new(0, 10) });
        floor.Child("replaced", new(0, 0, 18)).Add(new NavObstacle { Radius = 1 }).Object.Destroy();
        floor.Child("hidden", new(0, 0, 18)).Add(new NavObstacle { Radius = 1 }).Object.SetActive(false);
        surface.Root = floor;
        surface.Build();

        Assert.True(Navigation.Sample(new(118, 0, 0), 0, out _));
        Assert.False(Navigation.Sample(new(110, 0, 4), 1, out _));
        Assert.False(Navigation.Sample(Vector3.Zero, 1, out _));
    }

    private void Wall(Vector3 centre, float length)
    {
        world.Child("wall", centre).Add(new NavObstacle { Size = new(1, length) });
        surface.Build();
    }

    private float Walk()
    {
        var walked = 0f;
        // The frame limit ends the loop for an agent that never arrives, so the test fails in its
        // asserts instead of hanging.
        for (var frame = 0; frame < 1200 && agent.HasPath; frame++)
        {
            var before = Position;
            test.Frames();
            walked += Vector3.Distance(before, Position);
            Assert.True(Navigation.Sample(Position, 0.01f, out _), $"{Position} is off the mesh");
        }

        return walked;
    }
}
