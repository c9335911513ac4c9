/*
 * Moves customers from the queues to the counters and turns each finished service into cash. The
 * record and the configuration must both be set before Initialize, which builds one cash point per
 * bought counter and links it to queue, seat and timer states from CasinoStateStore. Each frame
 * then calls waiting customers to free counters and advances the timers. A finished timer comes
 * back through OnSeatGroupTimerDone, which counts the visit, sends the customers on and pays the
 * fee.
 */
namespace quorvel.game;

/// <summary>The row of cash points where every customer pays first. Each town binds one to its own record.</summary>
public sealed class Entrance : Component
{
    /// <summary>Stands for the entrance wherever a play area's id is expected.</summary>
    public const string AreaId = "entrance";

    /// <summary>
    /// In buying order, so a position here is also the index of the place, the level and the stored
    /// states.
    /// </summary>
    private readonly List<CashPoint> cashPoints = [];
    private EntranceConfig? config;
    private TownEntrance? entranceDb;

    /// <summary>Where the cash points stand, in the order in which they are bought.</summary>
    public required TransformList CashPointList { get; init; }

    public IReadOnlyList<CashPoint> CashPoints => cashPoints;

    private EntranceConfig Config => config ?? throw new InvalidOperationException("The entrance has no configuration.");
    private TownEntrance Db => entranceDb ?? throw new InvalidOperationException("The entrance has no record.");

    private static float SessionSpeed => SessionBoostContext.Instance?.CashPointSpeedBoost ?? 1;

    /// <summary>
    /// Only stores the reference; cash points that stand already keep their old numbers until
    /// Initialize runs again.
    /// </summary>
    public void SetConfig(EntranceConfig config) => this.config = config;

    public void SetEntranceDb(TownEntrance db) => entranceDb = db;

    /// <summary>Builds the cash points anew. Their customers keep their places.</summary>
    public void Initialize()
    {
        ClearCashPoints();
        var template = Config.GetCashPointVariations(Db.CashPointCount);
        // Stops at the smaller count: with 5 bought and 4 places, 4 are built, though the template
        // is still chosen for 5.
        for (var i = 0; i < Math.Min(Db.CashPointCount, CashPointList.Count); i++)
        {
            cashPoints.Add(BuildCashPoint(template, i));
        }

        // New cash points have missed earlier boost events, so their effect is set from the
        // current speed.
        UpdateSpeedBoost(SessionSpeed > 1);
    }

    /// <summary>How many times faster than its level a cash point serves.</summary>
    public double GetBoostFactor() =>
        SessionSpeed * TutorialContext.TimeScale
        * BoostManager.Instance.EntranceSpeedManager.GetBoost(BoostManager.Config.Current);

    public void UpdateSpeedBoost(bool active) => cashPoints.ForEach(cashPoint => cashPoint.SetSpeedFx(active));

    protected override void OnCreate() => SessionBoostContext.Instance?.BoostUpdated += OnSessionBoostUpdated;

    protected override void OnUpdate()
    {
        // The boost stretches time instead of shortening durations, so a change also counts for
        // services under way: at factor 2, a frame of 0.02 s advances them by 0.04 s.
        var deltaTime = (float)(GetBoostFactor() * Time.Delta);
        foreach (var cashPoint in cashPoints)
        {
            if (!cashPoint.IsServing && cashPoint.SeatGroup.State!.AvailableSpace > 0 && cashPoint.WaitingQueue.State!.Count > 0)
            {
                CallNext(cashPoint);
            }

            cashPoint.UpdateTimer(deltaTime);
        }
    }

    protected override void OnDestroy()
    {
        SessionBoostContext.Instance?.BoostUpdated -= OnSessionBoostUpdated;
        ClearCashPoints();
    }

    private void OnSessionBoostUpdated(SessionBoostConfig boost, bool isActive)
    {
        // Boosts of another type or for another target leave the effect as it is.
        if (boost is { BoostType: SessionBoostType.Speed, BoostTarget: SessionBoostTarget.CashPoint })
        {
            UpdateSpeedBoost(isActive);
        }
    }

    private void ClearCashPoints()
    {
        foreach (var cashPoint in cashPoints)
        {
            // The timer state comes from the store and can outlive the cash point. A handler left
            // on it would go on firing, and would pay twice once a rebuild subscribed to the same
            // state again.
            cashPoint.TimerState?.OnTimerDone -= OnSeatGroupTimerDone;
            cashPoint.Discard();
        }

        cashPoints.Clear();
    }

    private CashPoint BuildCashPoint(ITemplate<CashPoint> template, int index)
    {
        var store = CasinoStateStore.Instance;
        var cashPoint = template.Instantiate(CashPointList[index]);
        cashPoint.SetNumber(index + 1);

        var timers = store.GetEntranceSeatGroupTimerState(index);
        timers.OnTimerDone += OnSeatGroupTimerDone;
        // The duration is set without boosts, which OnUpdate applies. The level is read only here,
        // so an upgrade needs another Initialize to take effect.
        timers.SetDuration((float)Config.Balancing.GetCustomerTime(Db.GetCashPointLevel(index)));
        cashPoint.SetTimerState(timers);

        var counter = store.GetEntranceSeatingState(index);
        counter.SetMaxSeats(1);
        cashPoint.SeatGroup.SetState(counter);

        var queue = store.GetEntranceWaitingAreaState(index);
        queue.SetMaxLength(Config.Balancing.MaxQueueSize);
        cashPoint.WaitingQueue.SetState(queue);
        return cashPoint;
    }

    private void CallNext(CashPoint cashPoint)
    {
        var (queue, counter, timers) = (cashPoint.WaitingQueue.State!, cashPoint.SeatGroup.State!, cashPoint.TimerState!);
        foreach (var customer in queue.ProcessNext(counter.AvailableSpace))
        {
            // The timer is looked up inside the callback, and the boost factor is read there too,
            // so the choice to show a spinner uses the speed of that moment.
            cashPoint.SeatGroup.SendToPlay(customer, CustomerMovementController.MovementType.Direct, () =>
            {
                var timer = timers.GetTimerForCustomer(counter, customer);
                if (ChargingTimerUiManager.IsWorthShowing(timer, GetBoostFactor()))
                {
                    ChargingTimerUiManager.Instance?.ShowSpinner(customer.Object, timer, 0);
                }

            });
        }

        queue.TriggerRepositioning();
    }

    private void OnSeatGroupTimerDone(SeatGroupState state, List<CustomerInstance> customers)
    {
        // A replaced entrance hears its successor's timers until the end of the frame.
        if (!IsRunning)
        {
            return;
        }

        foreach (var customer in customers)
        {
            // The visit is counted before the state switch, so the next state starts with the new
            // count.
            GlobalEventBus.Instance.Notify(new CustomerVisitedMessage(AreaId));
            customer.CustomerInfo.GetEntranceVisitInfo().IncVisited();
            customer.StateMachine.SwitchState(CustomerInstance.BrainState);
        }

        // The main town's halls and boosts set the fee in the horse event too.
        var fee = Config.Balancing.GetIncomePerCustomer(PlayerTown.Record.FloorCount);
        var cash = fee * customers.Count * BoostManager.Instance.CashBoostManager.GetBoost(BoostManager.Config.Default);
        CashCurrencyManager.Instance.Add(cash);
        // The cash is already added at this point; the search only finds where to show the payout,
        // and without a match just the effect is left out.
        if (cashPoints.Find(cashPoint => cashPoint.SeatGroup.State == state) is { } paidAt)
        {
            PayoutFx.Show(paidAt.Object.Position, cash, isJackpot: false);
        }
    }
}
