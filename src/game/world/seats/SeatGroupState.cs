namespace quorvel.game;

/// <summary>Who sits in a seat group and who is on the way to it. It outlives the group's scene object.</summary>
public sealed class SeatGroupState
{
    private readonly List<CustomerInstance> customersMovingToSlot = [];
    private List<CustomerInstance> customersInSlot = [];
    private int lastGiveSeatIndex;

    /// <summary>In the order of their arrival.</summary>
    public IReadOnlyList<CustomerInstance> CustomersInSlot => customersInSlot;

    /// <summary>The markers in use; never more than the group has.</summary>
    public int MaxSeats { get; set; }

    public int OccupiedSeats => customersInSlot.Count;
    public int ReservedSeats => OccupiedSeats + customersMovingToSlot.Count;

    /// <summary>Negative for a while after <see cref="MaxSeats"/> was lowered.</summary>
    public int AvailableSpace => MaxSeats - ReservedSeats;

    public void SetMaxSeats(int maxSeats) => MaxSeats = maxSeats;

    public void AssignMovingCustomer(CustomerInstance customer) => customersMovingToSlot.Add(customer);

    public void CustomerArrivedAtSeat(CustomerInstance customer)
    {
        customersMovingToSlot.Remove(customer);
        customersInSlot.Add(customer);
    }

    public void RemoveCustomer(CustomerInstance customer) => customersInSlot.Remove(customer);

    public List<CustomerInstance> FlushAllCustomers()
    {
        var seated = customersInSlot;
        customersInSlot = [];
        return seated;
    }

    public List<CustomerInstance> ProcessNext(int count)
    {
        var taken = customersInSlot.GetRange(0, Math.Min(count, customersInSlot.Count));
        customersInSlot.RemoveRange(0, taken.Count);
        return taken;
    }

    /// <summary>Seats go round in turn, beginning with the second.</summary>
    public int GetNextSeatIndex() => lastGiveSeatIndex = lastGiveSeatIndex + 1 < MaxSeats ? lastGiveSeatIndex + 1 : 0;
}
