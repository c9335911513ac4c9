namespace quorvel.game;

/// <summary>The running cycles of one play area or cash point: one for each customer, or one for each seat group.</summary>
public sealed class SeatGroupTimerState
{
    private readonly List<Cycle> cycles = [];
    private readonly List<Cycle> snapshot = [];

    /// <summary>A cycle ended; carries its group and the customers who finished.</summary>
    public event Action<SeatGroupState, List<CustomerInstance>>? OnTimerDone;

    public bool HasTimerForEachCustomer { get; private set; }

    /// <summary>Seconds of the cycles that start from now on.</summary>
    public float Duration { get; private set; }

    public void SetTimerForEachCustomer(bool forEachCustomer) => HasTimerForEachCustomer = forEachCustomer;

    public void SetDuration(float seconds) => Duration = seconds;

    /// <summary>Starts the customer's cycle, or lets it join the one that its group is playing.</summary>
    public ChargingTimer GetTimerForCustomer(SeatGroupState state, CustomerInstance customer)
    {
        if (!HasTimerForEachCustomer && FirstTimerOf(state) is { } shared)
        {
            return shared;
        }

        cycles.Add(new Cycle(state, new ChargingTimer(Duration), HasTimerForEachCustomer ? customer : null));
        return cycles[^1].Timer;
    }

    public bool HasTimer(SeatGroupState state) => FirstTimerOf(state) is not null;

    public void UpdateTimer(float deltaTime)
    {
        // Listeners may start new cycles, which wait for the next step.
        snapshot.AddRange(cycles);
        try
        {
            foreach (var cycle in snapshot)
            {
                if (cycle.Timer.Update(deltaTime))
                {
                    Finish(cycle);
                }
            }
        }
        finally
        {
            snapshot.Clear();
        }
    }

    private void Finish(Cycle cycle)
    {
        cycles.Remove(cycle);
        if (cycle.Customer is { } customer)
        {
            cycle.Group.RemoveCustomer(customer);
            OnTimerDone?.Invoke(cycle.Group, [customer]);
        }
        else
        {
            OnTimerDone?.Invoke(cycle.Group, cycle.Group.FlushAllCustomers());
        }
    }

    private ChargingTimer? FirstTimerOf(SeatGroupState state)
    {
        foreach (var cycle in cycles)
        {
            if (cycle.Group == state)
            {
                return cycle.Timer;
            }
        }

        return null;
    }

    private readonly record struct Cycle(SeatGroupState Group, ChargingTimer Timer, CustomerInstance? Customer);
}
