/*
 * Adds the elapsed seconds to each customer's state time, which it never resets itself, and
 * reports those over the limit unless their record already shows an error.
 */
namespace quorvel.game;

/// <summary>Reports customers who stay in one state for too long. It never interferes.</summary>
public static class CustomerWatchdog
{
    private const float PatienceSeconds = 120;

    public static void Check(List<CustomerInstance> customers, float seconds)
    {
        foreach (var customer in customers)
        {
            var info = customer.CustomerInfo;
            info.AddStateTime(seconds);
            // Exactly 120 seconds is not yet too long, and a customer with no current state is
            // passed over.
            if (info is { HadError: false, StateTime: > PatienceSeconds } && customer.StateMachine.CurrentState is { } state)
            {
                customer.ReportError("customer_no_state_change_120s_v2");
                Log.Warning($"customer_no_state_change_120s\n{state.GetType().Name} {state}");
            }
        }
    }
}
