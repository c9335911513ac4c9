namespace quorvel.game;

/// <summary>The seats of one table, machine row, counter or stand. It walks customers to them; its state knows who is there.</summary>
public sealed class SeatGroup : Component, ISanityCheck
{
    public delegate void SeatArrival(Vector3 position, Quaternion rotation, bool isSeated);

    public required List<SeatMarker> Seats { get; init; }
    public SeatGroupState? State { get; private set; }
    public int CustomerStandingSpaceCount => Seats.Count;

    public void SetState(SeatGroupState state) => State = state;

    public void EnableSeats(int count)
    {
        for (var i = 0; i < Seats.Count; i++)
        {
            Seats[i].Object.SetActive(i < count);
        }
    }

    /// <summary>Reserves the next seat and returns the walk to it, which the caller switches the customer to.</summary>
    public CustomerMoveTask MoveCustomerIntoSeat(
        CustomerInstance customer,
        SeatArrival? onArriveAtSeat,
        Action<SeatGroupState?>? onSuccess,
        CustomerMovementController.MovementType movementType)
    {
        // Captured now: the group may be rebuilt before the customer arrives.
        var state = State;
        var seat = NextSeat();
        var (position, rotation, isSeated) = (seat.Object.Position, seat.Object.Rotation, seat.IsSeated);
        state?.AssignMovingCustomer(customer);

        var walk = new CustomerMoveTask(position, movementType, CustomerInstance.Config.MoveExactDistance);
        walk.OnSuccess += _ =>
        {
            state?.CustomerArrivedAtSeat(customer);
            onArriveAtSeat?.Invoke(position, rotation, isSeated);
            onSuccess?.Invoke(state);
        };
        return walk;
    }

    /// <summary>Walks the customer to the next seat, where it plays until the group's owner sends it on.</summary>
    public void SendToPlay(CustomerInstance customer, CustomerMovementController.MovementType movementType, Action onSeated)
    {
        var walk = MoveCustomerIntoSeat(
            customer,
            (position, rotation, isSeated) => customer.StateMachine.SwitchState(new CustomerPlayState(position, rotation, isSeated)),
            _ => onSeated(),
            movementType);
        customer.StateMachine.SwitchState(walk);
    }

    public void WarpCustomerIntoSeat(CustomerInstance customer)
    {
        var seat = NextSeat().Object;
        customer.CustomerMovementController.ClearTarget();
        (customer.Object.Position, customer.Object.Rotation) = (seat.Position, seat.Rotation);
        State?.CustomerArrivedAtSeat(customer);
    }

    public bool DoSanityCheck(ISanityCheckLogger log)
    {
        if (Seats.Count == 0)
        {
            log.Log("Seats is empty!", this);
        }

        return Seats.Count > 0;
    }

    private SeatMarker NextSeat() => State is null ? Chance.Pick(Seats) : Seats[State.GetNextSeatIndex()];
}
