/*
 * Tests the town camera's movement, zoom and tap detection with fed input and no real window
 * events. Each test gets a new runtime and a camera rig limited to Range, and two frames pass
 * before it begins. Input goes through Input.Feed or straight to the camera's state control; after
 * some seconds the tests compare the pivot, the field of view or the state's type. Because
 * movement is smoothed, many comparisons allow a tolerance.
 */
namespace quorvel.tests;

public sealed class TowerCameraTests : IDisposable
{
    private static readonly Bounds Range = new(new Vector3(-40, 0, -60), new Vector3(60, 0, 20));
    private static readonly Vector2 Centre = new(640, 400);

    private readonly TestRuntime game = new();
    /// <summary>
    /// Built after the runtime, since instance fields are initialized in the order in which they
    /// are written.
    /// </summary>
    private readonly TowerCamera tower = SceneObject.Build(() => CameraRig.Build(new SceneObject("town"), Range, Color.Black));

    public TowerCameraTests() => game.Frames(2);

    private Vector3 Pivot => tower.Object.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void DraggingKeepsTheGroundUnderTheCursor()
    {
        var grabbed = GroundAt(Centre);
        // The pointer ends 240 pixels to the right and 120 lower in Y. The button stays held, so
        // the camera settles under the pointer instead of coasting.
        var end = Drag(Centre, new Vector2(8, -4), frames: 30);
        game.Seconds(1);

        // Projects the grabbed point back to the screen; after settling it may be at most 12
        // pixels from the pointer.
        Assert.InRange(Vector2.Distance(end, tower.Camera.WorldToScreenPoint(grabbed).AsVector2()), 0, 12);
    }

    [Fact]
    public void AnUprightWindowStillHoldsTheMarqueeAndTheFirstHall()
    {
        Display.Resize(506, 900);
        game.Seconds(1);

        // The pillars are measured 6.5 above the ground, where they may fall outside a narrow
        // window although their feet are visible.
        Vector3[] sights = [.. LobbyPlan.Pillars.Select(pillar => pillar.Center.WithY(6.5f)), TownMap.Plots[0].Center];
        Assert.All(sights, sight => Assert.InRange(tower.Camera.WorldToScreenPoint(sight).X, 0, 506));
    }

    [Fact]
    public void AFlickCoastsOnAndComesToRest()
    {
        Drag(Centre, new Vector2(20, 0), frames: 12);
        Input.Feed.Release(Key.MouseLeft);
        game.Frames();
        var released = tower.IntendInfo.TargetPosition;
        game.Seconds(1.5);

        // At least 2 units prove that the camera coasts on after the release, and at most 12 that
        // it does not run away.
        Assert.InRange(Vector3.Distance(released, Pivot), 2, 12);
        Assert.InRange(tower.IntendInfo.CameraVelocity.Length(), 0, 0.01);
    }

    [Fact]
    public void TheFlatStatePullsBackIntoItsVolumesAndTheParkingStateIntoItsEllipse()
    {
        tower.StateControl!.SetTargetPosition(new Vector3(30, 0, -200));
        game.Seconds(3);
        Assert.IsType<CameraFlatState>(tower.State);
        // The target at Z -200 is pulled back to -60, the edge of Range, while X 30 lies inside
        // and stays.
        AssertNear(new Vector3(30, 0, -60), Pivot, 0.2f);

        tower.UnFollowTransform();
        tower.StateControl!.SetTargetPosition(new Vector3(0, 0, 200));
        game.Seconds(3);
        Assert.IsType<CameraParkingState>(tower.State);
        // The parking state has its own limit, so the pivot may rest beyond Range's Z of 20.
        AssertNear(new Vector3(0, 0, 56.25f), Pivot);
    }

    [Fact]
    public void PanToFloorPassesThroughTheTowerStateAndEndsAtHome()
    {
        tower.StateControl!.SetTargetPosition(new Vector3(30, 0, -40));
        game.Seconds(1);

        tower.StateControl.PanToFloor(0);
        // Checked before any frame runs, because the tower state is gone again after the next one.
        Assert.IsType<CameraTowerState>(tower.State);
        game.Frames();

        Assert.IsType<CameraFlatState>(tower.State);
        AssertNear(new Vector3(-2, 0, -15), tower.IntendInfo.TargetPosition);
    }

    [Fact]
    public void FollowingTakesNoCommandsAndEndsWhereItIs()
    {
        var car = new SceneObject("car") { Position = new(-20, 0, 10) };
        tower.FollowTransform(car);
        game.Seconds(1);
        // While an object is followed there is no state control, so callers have to expect null.
        Assert.Null(tower.StateControl);

        tower.UnFollowTransform();
        game.Seconds(1);
        // The car stands inside Range, so nothing pulls the camera away from it afterwards.
        AssertNear(car.Position, Pivot);
    }

    /// <summary>
    /// Ten turns of three notches run into the limits of 10 and 60 degrees, whereas a single notch
    /// stays between them at 27.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 27)]
    [InlineData(3, 10, 10)]
    [InlineData(-3, 10, 60)]
    public void TheWheelZoomsWithinItsLimits(float notches, int turns, float fov)
    {
        for (var i = 0; i < turns; i++)
        {
            Input.Feed.TurnWheel(notches);
            game.Frames();
        }

        game.Seconds(1.5);

        Assert.Equal(fov, tower.Camera.FieldOfView, 0.01);
        // The zoom factor is 30 divided by the field of view: 3 at 10 degrees, 0.5 at 60.
        Assert.Equal(30 / fov, tower.GetZoomFactor(), 0.01);
    }

    [Fact]
    public void ATapClicksTheWorldEvenWithMovementOffButADragOrACoveredTapDoesNot()
    {
        var clicks = CountClicksAtHome();
        tower.SetCameraMovement(false);

        Click(step: Vector2.Zero);
        // Two steps of 4 pixels move the pointer by 8, which is already a drag and no longer a
        // tap.
        Click(step: new Vector2(4, 0));
        // The dialog's canvas blocks the pointer, so the same steady tap no longer reaches the
        // world.
        new SceneObject("dialog").Add(new Canvas(CanvasLayer.Menus) { BlocksPointer = true });
        Click(step: Vector2.Zero);

        Assert.Equal(1, clicks());
        AssertNear(TowerCamera.MiddlePoint, Pivot);

        void Click(Vector2 step)
        {
            Drag(Centre, step, frames: 2);
            Input.Feed.Release(Key.MouseLeft);
            game.Frames(2);
        }
    }

    [Fact]
    public void APinchZoomsAndItsLastFingerIsNoTap()
    {
        var reader = new TouchCameraInputHelper();
        var (first, second) = (new Touch(0, TouchPhase.Began, new(100, 100)), new Touch(1, TouchPhase.Began, new(200, 100)));
        var (held, lifted) = (first with { Phase = TouchPhase.Stationary }, first with { Phase = TouchPhase.Ended });

        Touch(first, second);
        // Zoom is the old finger distance over the new one: 100 / 125 = 0.8.
        Assert.Equal(0.8f, Touch(held, new Touch(1, TouchPhase.Moved, new(225, 100), new(25, 0))).Zoom);
        // Both fingers meet at one point, where the distance is 0; the factor must then be 1, not
        // a division by zero.
        Assert.Equal(1, Touch(held, new Touch(1, TouchPhase.Moved, first.Position, new(-125, 0))).Zoom);
        Touch(held);
        Assert.False(Touch(lifted).Clicked);

        // A frame without fingers ends the gesture, so that the next finger may count as a tap
        // again.
        Touch();
        Touch(first);
        Assert.True(Touch(lifted).Clicked);

        Touch();
        Touch(first);
        // The pan runs against the finger: 6 pixels to the right give -6.
        Assert.Equal(new Vector2(-6, 0), Touch(new Touch(0, TouchPhase.Moved, new(106, 100), new(6, 0))).Pan);
        // The finger returns to where it began, yet it has moved, so lifting it is still no tap.
        Touch(new Touch(0, TouchPhase.Moved, first.Position, new(-6, 0)));
        Assert.False(Touch(lifted).Clicked);

        (bool Clicked, Vector2 Pan, float Zoom) Touch(params Touch[] fingers)
        {
            Input.Feed.SetTouches(fingers);
            game.Frames();
            var clicked = reader.CheckClicked(out _);
            reader.CheckPanning(out _, out var pan);
            reader.CheckZoom(out var zoom);
            // Update comes after the three checks, so they are answered against what the earlier
            // frames left in the reader.
            reader.Update();
            return (clicked, pan, zoom);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not {expected}");

    /// <summary>
    /// Returns a function and not a number, because the clicks happen after this call.
    /// </summary>
    private static Func<int> CountClicksAtHome()
    {
        var clicks = 0;
        var target = new SceneObject("target") { Position = TowerCamera.MiddlePoint, Layer = Layers.Clickable };
        target.Add(new BoxCollider { Size = new Vector3(6) });
        target.Add(new ClickableObject()).Clicked += () => clicks++;
        return () => clicks;
    }

    private Vector3 GroundAt(Vector2 pixel)
    {
        // Fails the test if the ray misses the ground plane at height 0, so no meaningless point
        // is returned.
        Assert.True(tower.Camera.ScreenPointToRay(pixel).Meets(new Plane(Vector3.UnitY, 0), out var point));
        return point;
    }

    /// <summary>Leaves the button held, and returns where the pointer is.</summary>
    private Vector2 Drag(Vector2 from, Vector2 step, int frames)
    {
        Input.Feed.MoveMouse(from);
        Input.Feed.Press(Key.MouseLeft);
        game.Frames();
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.MoveMouse(from + step * i);
            game.Frames();
        }

        return from + step * frames;
    }
}
