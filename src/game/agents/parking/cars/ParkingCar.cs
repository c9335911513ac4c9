namespace quorvel.game;

/// <summary>The car of one parking space. Its nose is its -z, since a path's direction points backwards.</summary>
public sealed class ParkingCar : Poolable
{
    public const string DrivingParameter = "driving";

    private Action? onParked;
    private Action? onLeft;

    public ParkingCar() => StateMachine = new FiniteStateMachine<ParkingCar>(this);

    public required Animator CarAnimator { get; init; }

    /// <summary>The bodies, all hidden in the template; each car shows one.</summary>
    public required TransformList CarTypes { get; init; }

    /// <summary>The driver's door.</summary>
    public required SceneObject EnteringPosition { get; init; }

    public required SceneObject EnteringPosition2 { get; init; }
    public FiniteStateMachine<ParkingCar> StateMachine { get; }
    public ParkingContext ParkingContext { get; private set; } = null!;
    public int ParkIndex { get; private set; }

    /// <summary>Looked up on every use, since an upgrade replaces the lot under its cars.</summary>
    public ParkingSpace Space => ParkingContext.GetParkingSpace(ParkIndex);

    public bool IsUnderground => ParkingContext.SpotManager.IsUndergroundSpace(ParkIndex);

    public static float Speed => ParkingStats.Balancing.CarSpeed;
    public static float RotationSpeed => ParkingStats.Balancing.CarRotationSpeed;

    public void SetParkingContext(ParkingContext context) => ParkingContext = context;

    public void SetParkIndex(int index) => ParkIndex = index;

    public void SetParkedCallback(Action? callback) => onParked = callback;

    public void SetLeaveCallback(Action? callback) => onLeft = callback;

    public void CallParked() => CallOnce(ref onParked);

    public void CallLeaveCallback() => CallOnce(ref onLeft);

    public void PlayDrivingAnimation() => CarAnimator.SetBool(DrivingParameter, true);

    public void StopDrivingAnimation() => CarAnimator.SetBool(DrivingParameter, false);

    /// <summary>Puts the car at a position and eases its rotation by one frame.</summary>
    public void Steer(Vector3 position, Quaternion rotation)
    {
        Object.Rotation = Quaternion.Lerp(Object.Rotation, rotation, Maths.Clamp01(Time.Delta * RotationSpeed));
        Object.Position = position;
    }

    /// <summary>Puts the car at a position and eases its tail toward a direction.</summary>
    public void Steer(Vector3 position, Vector3 tail) =>
        Steer(position, tail == Vector3.Zero ? Object.Rotation : Maths.LookRotation(tail));

    public override void OnPooledInit() => Chance.Pick(CarTypes).SetActive(true);

    public override void OnPooledRelease()
    {
        foreach (var body in CarTypes)
        {
            body.SetActive(false);
        }
    }

    private static void CallOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
