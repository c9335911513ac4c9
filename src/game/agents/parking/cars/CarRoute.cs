namespace quorvel.game;

/// <summary>Where a car will be at each moment of one trip, which its states drive at fixed speeds.</summary>
public sealed class CarRoute
{
    /// <summary>Seconds between two of the places.</summary>
    public const float Step = 0.05f;

    // The end of the way into the garage lies under its roof.
    private const float RoofedLength = 6;

    private readonly List<Vector3?> places = [];

    private CarRoute()
    {
    }

    /// <summary>None while the car is in the garage, where it is in nobody's way.</summary>
    public IReadOnlyList<Vector3?> Places => places;

    public float Seconds { get; private set; }

    public static CarRoute Arrival(ParkingCar car)
    {
        var (path, bay) = (car.Space.Waypoints, car.Space.Object.Position);
        var (turnIn, control) = (path[^2].Position, path[^1].Position);
        var length = path.SummedMagnitude() - Vector3.Distance(turnIn, control) - (car.IsUnderground ? RoofedLength : 0);
        var route = new CarRoute();
        route.Add(length / CarMoveState.Speed, share => path.LerpDistance(share * length));
        if (!car.IsUnderground)
        {
            route.Add(CarCurveState.Seconds, share => CarCurveState.PointAt(turnIn, control, bay, share));
        }

        return route;
    }

    public static CarRoute Departure(ParkingCar car, Vector3 control, Vector3 lane)
    {
        var (path, bay, isSeen) = (car.Space.ExitWaypoints, car.Object.Position, !car.IsUnderground);
        var exit = path[0].Position;
        var route = new CarRoute();
        route.Add(CarCurveState.Seconds, share => isSeen ? CarCurveState.PointAt(bay, control, lane, share) : null);
        route.Add(Vector3.Distance(lane, exit) / ParkingCar.Speed, share => isSeen ? Maths.Lerp(lane, exit, share) : null);
        route.Add(path.SummedMagnitude() / ParkingCar.Speed, share => path.Lerp(share));
        return route;
    }

    private void Add(float seconds, Func<float, Vector3?> placeAt)
    {
        while (places.Count * Step < Seconds + seconds)
        {
            places.Add(placeAt((places.Count * Step - Seconds) / seconds));
        }

        Seconds += seconds;
    }
}
