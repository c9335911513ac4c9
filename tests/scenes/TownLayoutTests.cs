namespace quorvel.tests;

public sealed class TownLayoutTests : IDisposable
{
    private readonly TestTown town = new();
    private readonly NavPath path = new();

    public TownLayoutTests()
    {
        GrownTown.BuildLateGame();
        town.Session.Frames(5);
    }

    public void Dispose() => town.Dispose();

    [Fact]
    public void EveryPlaceThatCustomersWalkToIsReachedFromTheForecourt()
    {
        var carDoors = LotPlan.Bays.SelectMany(bay => new[] { CarModels.Door1, CarModels.Door2 }
            .Select(door => bay.Position + Vector3.Transform(door, Maths.Yaw(bay.Yaw))));
        var markers = Scenes.FindAll<SeatMarker>().Select(marker => marker.Object.Position);
        Vector3[] places = [.. carDoors, .. markers, LotPlan.UndergroundEntrance, TownMap.BusStop];

        Assert.All(places, place =>
        {
            Navigation.FindPath(Vector3.Zero, place, path, reach: 0.5f);
            Assert.Equal(NavPathStatus.Complete, path.Status);
        });
    }

    [Fact]
    public void TheWayOutDoesNotLeadBackThroughTheQueues()
    {
        Navigation.FindPath(TownMap.Plots[0].Center + HallPlan.MeetingPoint, TownMap.EntranceMeetingPoint, path);

        Assert.Contains(path.Corners, TownMap.ExitWalk.Grown(0.5f).Contains);
    }

    [Fact]
    public void NoCityPutsItsSceneryWherePeopleWalk()
    {
        var props = CityTheme.All.SelectMany(theme => new CityScenery(theme, SitePlan.Casino).Build(new SceneObject("city")).Props);
        var standing = props.Where(prop => prop.LockedPlot is null && !prop.Pose.IsIdentity);

        Assert.DoesNotContain(standing, prop => Navigation.Sample(prop.Pose.Translation, 1, out _));
    }

    [Fact]
    public void ATapOnAHallsSignIsATapOnThatHall()
    {
        var hall = TestTown.World.PlayAreaFloors[1];
        var tapped = false;
        hall.ClickableList[0].Clicked += () => tapped = true;
        var ray = Camera.Main!.ScreenPointToRay(Camera.Main.WorldToScreenPoint(hall.AreaText!.Object.Position).AsVector2());

        Assert.True(Physics.Raycast(ray, out var hit, 1 << Layers.Clickable));
        hit.Collider.Object.Get<ClickableObject>()!.OnClick();

        Assert.True(tapped);
    }
}
