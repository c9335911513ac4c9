namespace quorvel.game;

/// <summary>
/// The world camera of a town. It sits on a pivot that the camera states move over the ground, and lets the real camera
/// trail it on an orbit.
/// </summary>
public sealed class TowerCamera : Component
{
    private readonly FiniteStateMachine<TowerCamera> stateMachine;
    private readonly CameraZoomClickState zoomClickState = new();
    private float targetFov;
    private Vector2 targetLenseShift;
    private CameraPositionInfo? orbit;
    private Vector3 lookPos;

    public TowerCamera() => stateMachine = new FiniteStateMachine<TowerCamera>(this);

    /// <summary>Raised once a frame, after the camera has been placed.</summary>
    public event Action? OnCameraMoved;

    /// <summary>Where the camera rests when it is called home: in front of the entrance.</summary>
    public static Vector3 MiddlePoint => new(-2, 0, -15);

    public float DefaultFov { get; init; } = 30;
    public float DefaultRadius { get; init; } = 85;
    public float MinFov { get; init; } = 10;
    public float MaxFov { get; init; } = 60;
    public float MinX { get; init; } = -20;
    public float MaxX { get; init; } = 10;
    public required float FloorDistance { get; init; }
    public required CameraPositionInfo DefaultPositionFlat { get; init; }

    /// <summary>Not a child of the pivot, or it could not trail it.</summary>
    public required Camera Camera { get; init; }

    /// <summary>A child of the pivot that the camera looks at.</summary>
    public required SceneObject TargetLook { get; init; }

    public required CameraTargetCollider CameraCollider { get; init; }
    public CameraIntendInfo IntendInfo { get; } = new();
    public FiniteState<TowerCamera>? State => stateMachine.CurrentState;

    /// <summary>None while the camera follows something.</summary>
    public ITowerCameraControl? StateControl => State as ITowerCameraControl;

    /// <summary>The share of the remaining way that the camera's easing covers in this frame.</summary>
    internal static float Easing => MathF.Min(1, 10 * Time.Delta);

    private CameraPositionInfo Orbit => orbit ?? DefaultPositionFlat;

    public void SetZoom(float factor) => SetFovClamped(targetFov * factor);

    public void SetFov(float fov) => targetFov = fov;

    public void SetFovClamped(float fov) => targetFov = Math.Clamp(fov, MinFov, MaxFov);

    public float GetFov() => targetFov;

    public void SetLenseShift(Vector2 shift) => targetLenseShift = shift;

    public void SwitchCameraPosition(CameraPositionInfo pose) => (orbit, lookPos) = (pose, pose.LookPos);

    public void SwitchDefaultPosition() => SwitchCameraPosition(DefaultPositionFlat);

    public void FollowTransform(SceneObject target) => stateMachine.SwitchState(new CameraFollowTransform(target));

    public void UnFollowTransform() => ResumeHere(new CameraParkingState());

    public void SetCameraMovement(bool active)
    {
        if (active)
        {
            ResumeHere(new CameraFlatState());
        }
        else
        {
            stateMachine.SwitchState(new CameraDisabledState());
        }
    }

    /// <summary>How large overlays that are pinned to the world should be; 1 in the default view.</summary>
    public float GetZoomFactor() => DefaultFov / Camera.FieldOfView * Math.Clamp(DefaultRadius / Orbit.FittedRadius, 0.7f, 1);

    public float GetFloorHeight(int floor) => floor * FloorDistance;

    /// <summary>All floors lie side by side on the ground, so the nearest is the first at any height.</summary>
    public int CalculateNearestFloor(float y = 0) => 0;

    protected override void OnCreate() => stateMachine.SwitchState(new CameraParkingState());

    protected override void OnStart()
    {
        zoomClickState.SetContext(this);
        zoomClickState.BeginState();
        Camera.FieldOfView = targetFov = DefaultFov;
        SwitchDefaultPosition();
    }

    protected override void OnLateUpdate()
    {
        var offset = CameraPositionInfo.OrbitOffset(Orbit.XRot, Orbit.YRot, Orbit.FittedRadius);
        Camera.Object.Position = Vector3.Lerp(Camera.Object.Position, Object.Position + offset, Easing);
        Camera.FieldOfView = float.Lerp(Camera.FieldOfView, targetFov, Easing);
        // A screen that frames its subject has allowed for the window's shape itself.
        var shift = targetLenseShift == Vector2.Zero ? Orbit.FittedShift : targetLenseShift;
        Camera.LensShift = Vector2.Lerp(Camera.LensShift, shift, Easing);
        TargetLook.LocalPosition = Vector3.Lerp(TargetLook.LocalPosition, lookPos, Easing);
        stateMachine.OnUpdate();
        zoomClickState.OnUpdate();
        Camera.Object.LookAt(TargetLook.Position);
        OnCameraMoved?.Invoke();
    }

    private void ResumeHere(CameraPanState state)
    {
        IntendInfo.TargetPosition = Object.Position;
        stateMachine.SwitchState(state);
    }
}
