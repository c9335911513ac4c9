/*
 * Advances a share by frame time and moves the car to that point of the curve, until it is close
 * enough to the end. Subclasses steer in MoveTo and choose what follows in Finish. CarRoute plans
 * with the same PointAt and Seconds, so booked places match the driven curve.
 */
namespace quorvel.game;

/// <summary>A manoeuvre along a quadratic curve. It takes the same time whatever its length.</summary>
public abstract class CarCurveState(Vector3 control, Vector3 end) : FiniteState<ParkingCar>
{
    public const float ArrivalDistance = 0.01f;

    private Vector3 start;

    public static float Seconds => 10 / ParkingCar.Speed;

    protected Vector3 Control => control;
    protected Vector3 End => end;

    /// <summary>The share of the curve behind the car.</summary>
    protected float Traveled { get; private set; }

    public static Vector3 PointAt(Vector3 start, Vector3 control, Vector3 end, float share) =>
        Maths.Lerp(Maths.Lerp(start, control, share), Maths.Lerp(control, end, share), share);

    /// <summary>
    /// An override must call this, or the curve would begin at the zero vector.
    /// </summary>
    public override void BeginState() => start = context.Object.Position;

    public override void OnUpdate()
    {
        Traveled += Time.Delta / Seconds;
        var position = PointAt(start, control, end, Traveled);
        MoveTo(position, position - context.Object.Position);
        if (Vector3.Distance(position, end) < ArrivalDistance)
        {
            Finish();
        }
    }

    protected abstract void MoveTo(Vector3 position, Vector3 motion);

    protected abstract void Finish();
}
