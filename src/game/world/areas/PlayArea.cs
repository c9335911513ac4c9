/*
 * Initialize binds the hall to its configuration and stored timers and then furnishes it; it has
 * to run before the first update. From then on OnUpdate moves customers from the queue to free
 * groups through Fill and advances the timers. A finished timer comes back through
 * OnSeatGroupTimerDone, which sends the customers on and pays for them. The timers belong to the
 * store and outlive this component, so subscribing and unsubscribing must stay paired.
 */
namespace quorvel.game;

/// <summary>
/// One game hall: it seats waiting customers, times their play and credits the cash. Its queue, seats and timers live in the
/// <see cref="CasinoStateStore"/>, so it can be rebuilt at any time.
/// </summary>
public sealed partial class PlayArea : Component
{
    private const float ShortestSpinnerFrames = 60;

    /// <summary>
    /// One query serves the speed, jackpot and cash boosts; Initialize points it at the area's
    /// record.
    /// </summary>
    private readonly BoostManager.Config boostQuery = new();
    private PlayAreaConfig? config;
    private SeatGroupTimerState? timers;

    public PlayAreaConfig Config => config ?? throw new InvalidOperationException("Set config first!");

    /// <summary>Empty until the area is initialized.</summary>
    public string AreaId => config?.PlayAreaId ?? "";

    public int FloorNumber { get; private set; }

    private WaitingState Queue => CasinoStateStore.Instance.GetPlayAreaWaitingAreaState(AreaId);

    public void Initialize(PlayAreaConfig config, TownPlayArea db, int floorNumber)
    {
        // Must be assigned before the store is asked below, because AreaId is read from it.
        this.config = config;
        boostQuery.Area = db;
        FloorNumber = floorNumber;

        var balancing = config.Balancing;
        // Initialize may run again on the same object. Without this the handler would be
        // subscribed twice and each finished cycle would pay twice.
        timers?.OnTimerDone -= OnSeatGroupTimerDone;
        timers = CasinoStateStore.Instance.GetPlayAreaSeatingTimerStates(AreaId);
        timers.SetTimerForEachCustomer(config.IgnoreSeatGrouping);
        timers.SetDuration(balancing.Duration);
        timers.OnTimerDone += OnSeatGroupTimerDone;

        var city = PlayerTown.City;
        Furnish(
            Math.Min(db.Level, balancing.GetMaxUpgradeLevel(city)),
            Math.Min(db.SeatLevel, balancing.GetMaxSeatLevel(city)),
            Math.Min(db.QueueLevel, balancing.GetMaxQueueLevel(city)));
    }

    protected override void OnUpdate()
    {
        if (timers is null)
        {
            Log.Error("Set config first!");
            return;
        }

        // A speed boost of 0.5 turns a frame of 0.02 s into 0.04 s when the other factors are 1.
        var deltaTimeBoosted = BoostedDeltaTime();
        var queue = Queue;
        var waiting = queue.Count;
        foreach (var group in seatGroupList)
        {
            // With a shared timer, a group that is playing admits nobody until the timer ends.
            // With a timer for each customer this is false, so free seats refill during play.
            var isPlaying = !timers.HasTimerForEachCustomer && timers.HasTimer(group.State!);
            // The count is read again for each group, since the groups before it may have drained
            // the queue below the minimum.
            if (!isPlaying && queue.Count >= Config.MinimumPlayerAmount && group.State!.AvailableSpace > 0)
            {
                Fill(group, timers, deltaTimeBoosted);
            }
        }

        // Compared once after the loop, so the queue closes up once however many groups were
        // filled.
        var hasMoved = queue.Count != waiting;
        timers.UpdateTimer(deltaTimeBoosted);
        if (hasMoved)
        {
            queue.TriggerRepositioning();
        }
    }

    /// <summary>
    /// The stored timers would otherwise keep calling the destroyed hall.
    /// </summary>
    protected override void OnDestroy() => timers?.OnTimerDone -= OnSeatGroupTimerDone;

    private static float SessionSpeed => SessionBoostContext.Instance?.PlayAreaSpeedBoost ?? 1;

    // The speed boost is a factor on the length of a cycle: below 1 is faster, above 1 counts for nothing.
    private float BoostedDeltaTime() =>
        (float)(Time.Delta * SessionSpeed * TutorialContext.TimeScale
            / Math.Min(1, BoostManager.Instance.SpeedManager.GetBoost(boostQuery)));

    private void Fill(SeatGroup group, SeatGroupTimerState timers, float deltaTimeBoosted)
    {
        // Both are read now, so the callback below does not need the group, which a rebuild may
        // have discarded by then.
        var (state, groupPosition) = (group.State!, group.Object.Position);
        foreach (var customer in Queue.ProcessNext(state.AvailableSpace))
        {
            group.SendToPlay(customer, CustomerMovementController.MovementType.NavMesh, () =>
            {
                var timer = timers.GetTimerForCustomer(state, customer);
                // The frames left at the pace of the frame that filled the group: 1.5 s at 0.02 s
                // a frame is 75 and passes the limit, 1 s is 50 and gets no spinner.
                var frames = timer.TimeToWait / deltaTimeBoosted;
                if (frames <= ShortestSpinnerFrames || !ChargingTimerUiManager.IsWorthShowing(timer, SessionSpeed))
                {
                    return;
                }

                var spinners = ChargingTimerUiManager.Instance;
                // Separate timers put a spinner on each customer. A shared timer shows one at the
                // group's place, and only when the callback finds a single occupied seat, so later
                // arrivals add no more.
                if (timers.HasTimerForEachCustomer)
                {
                    spinners?.ShowSpinner(customer.Object, timer, customer.FloorNumber);
                }
                else if (state.OccupiedSeats == 1)
                {
                    spinners?.ShowSpinner(groupPosition, timer, customer.FloorNumber);
                }

            });
        }
    }

    private void OnSeatGroupTimerDone(SeatGroupState state, List<CustomerInstance> customers)
    {
        // A replaced area hears its successor's timers until the end of the frame.
        if (!IsRunning)
        {
            return;
        }

        foreach (var customer in customers)
        {
            GlobalEventBus.Instance.Notify(new CustomerVisitedMessage(AreaId));
            customer.StateMachine.SwitchState(new CustomerPlayedSequence(AreaId));
        }

        var boosts = BoostManager.Instance;
        // The level is read at payout, so an upgrade bought during the cycle already counts.
        var perCustomer = Config.Balancing.GetAreaIncomePerCustomer(PlayerTown.Record.GetPlayArea(AreaId).Level);
        // The part of the boost above 1 is the chance: 1.25 wins on a roll of 0.2 but not on 0.3.
        var isJackpot = boosts.JackpotManager.GetBoost(boostQuery) - Chance.Value > 1;
        // For example, 10 per customer, 3 customers, a cash boost of 2 and a jackpot give 120.
        var cash = perCustomer * customers.Count * boosts.CashBoostManager.GetBoost(boostQuery) * (isJackpot ? 2 : 1);
        CashCurrencyManager.Instance.Add(cash);
        PayoutFx.Show(PayoutPosition(state, customers), cash, isJackpot);
    }

    /// <summary>
    /// A single customer is paid where they are, several at their group. If the group is gone the
    /// first customer serves, and for an empty list the hall itself.
    /// </summary>
    private Vector3 PayoutPosition(SeatGroupState state, List<CustomerInstance> customers)
    {
        // A rebuild may have dropped the group while it played.
        Component? group = customers.Count == 1 ? null : seatGroupList.Find(group => group.State == state);
        return (group ?? customers.FirstOrDefault() ?? (Component)this).Object.Position;
    }
}
