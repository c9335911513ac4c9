namespace quorvel.game;

/// <summary>
/// Keeps cars apart. A car never brakes: it sets off only when its whole route is clear of the trips booked before its own,
/// so no two cars can block each other.
/// </summary>
public sealed class ParkingTraffic
{
    // From middle to middle: the diagonal of a car, and a little for the frames lost between two states.
    private const float Clearance = 5.4f;
    private const float StandingClearance = 2.5f;

    // More cars than the lanes can carry would rather touch than pile up and starve the casino.
    private const float LongestWait = 20;

    private readonly List<Trip> trips = [];

    /// <summary>Returns the <see cref="Time.Elapsed"/> at which the car may set off.</summary>
    public double Book(CarRoute route)
    {
        var now = Time.Elapsed;
        trips.RemoveAll(trip => trip.Start + trip.Route.Seconds < now);
        for (var start = now; start < now + LongestWait; start += CarRoute.Step)
        {
            if (IsClear(new Trip(route, start)))
            {
                trips.Add(new Trip(route, start));
                return start;
            }
        }

        return now;
    }

    private static bool Meet(Trip trip, Trip booked)
    {
        var (places, others) = (trip.Route.Places, booked.Route.Places);
        var lead = (int)Math.Round((trip.Start - booked.Start) / CarRoute.Step);
        for (var step = 0; step < places.Count && step + lead < others.Count; step++)
        {
            // Until it sets off, the other car only takes up its first place.
            var room = step + lead < 0 ? StandingClearance : Clearance;
            if (places[step] is { } place && others[Math.Max(step + lead, 0)] is { } other
                && Vector3.DistanceSquared(place, other) < room * room)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsClear(Trip trip)
    {
        foreach (var booked in trips)
        {
            if (Meet(trip, booked))
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Trip(CarRoute Route, double Start);
}
