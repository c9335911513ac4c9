namespace quorvel.game.horse;

/// <summary>The stand from which customers watch the races, with its three waiting areas. It runs the race cycle.</summary>
public sealed class HorseEventGrandStand : Floor
{
    /// <summary>Keys the stand's states in the store, and a customer's record of its visit.</summary>
    public const string AreaId = "HorseEvent_GrandStand";

    // Longer than a race: whoever has waited this long has been passed over.
    private const float OverdueSeconds = 30;

    private readonly List<HorseEventGrandStandSeat> activeGrandStands = [];
    private (int Occupied, int Total) shownOccupation;
    private (LocalizableTextProperty? Text, int Seconds) shownCountdown;

    /// <summary>In the order in which they are bought.</summary>
    public required IReadOnlyList<HorseEventGrandStandSeat> GrandStands { get; init; }

    public required WaitingSlots WaitingSlots { get; init; }

    public required WaitingQueue WaitingQueueA { get; init; }

    public required WaitingQueue WaitingQueueB { get; init; }

    public required GrandStandPromenade Promenade { get; init; }
    public required WorldLabel TimeDisplay { get; init; }

    public required WorldLabel OccupationDisplay { get; init; }

    /// <summary>Spectators reappear at its first point after the race.</summary>
    public required TransformList ExitPath { get; init; }

    public required LocalizableTextProperty RaceInProgressLoca { get; init; }

    public required LocalizableTextProperty PreparingRaceLoca { get; init; }

    public required AudioSource CrowdAudioSource { get; init; }

    public required AudioSource RaceStartAudioSource { get; init; }

    /// <summary>None before the first <see cref="Initialize"/>.</summary>
    public FiniteStateMachine<HorseEventGrandStand>? StateMachine { get; private set; }

    public GrandStandBalancing Balancing { get; private set; } = null!;

    /// <summary>It only ever grows, at its end.</summary>
    public IReadOnlyList<HorseEventGrandStandSeat> ActiveGrandStands => activeGrandStands;

    /// <summary>The first among equals.</summary>
    public WaitingBase EmptiesWaitingQueue => Emptier(Emptier(WaitingQueueA, WaitingQueueB), WaitingSlots);

    /// <summary>The last among equals.</summary>
    public WaitingBase FullestWaitingQueue => Fuller(Fuller(WaitingQueueA, WaitingQueueB), WaitingSlots);

    /// <summary>
    /// The area that the next seat goes to: the fullest, unless someone is overdue. A crowd refills the last area at once, so
    /// the others would never have their turn.
    /// </summary>
    public WaitingBase NextWaitingQueue =>
        Longer(Longer(WaitingQueueA, WaitingQueueB), WaitingSlots) is var longest && HeadWait(longest) > OverdueSeconds
            ? longest
            : FullestWaitingQueue;

    public int GetOcupiedSpace() => Sum(static block => block.OccupiedSpace);

    public int GetTotalSize() => Sum(static block => block.TotalSpace);

    public int GetAvailableSpace() => Sum(static block => block.AvailableSpace);

    /// <summary>Opens the blocks that have been bought. A race that is on goes on.</summary>
    public void Initialize(GrandStandBalancing balancing)
    {
        Balancing = balancing;
        Bind(WaitingQueueA, "_A", balancing.MaxQueueSize);
        Bind(WaitingQueueB, "_B", balancing.MaxQueueSize);
        Bind(WaitingSlots, "_C", WaitingSlots.SlotCount);

        var bought = Math.Min(HorseEvent.Level(BuildingType.GrandStand_Seat), GrandStands.Count);
        for (var i = activeGrandStands.Count; i < bought; i++)
        {
            GrandStands[i].Object.SetActive(true);
            GrandStands[i].Initialize(i, balancing.CustomerPerLevel);
            activeGrandStands.Add(GrandStands[i]);
        }

        if (StateMachine is null)
        {
            StateMachine = new FiniteStateMachine<HorseEventGrandStand>(this);
            StateMachine.SwitchState(new GrandStandFillState());
        }
    }

    public void ShowCountdown(LocalizableTextProperty text, ChargingTimer timer)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, timer.TimeToWait * (1 - timer.GetFill())));
        if (shownCountdown != (text, (int)left.TotalSeconds))
        {
            shownCountdown = (text, (int)left.TotalSeconds);
            TimeDisplay.Text = text.Format(TimeFormatUtil.TimespanToShortFormattedString(left));
        }
    }

    protected override void OnUpdate()
    {
        StateMachine?.OnUpdate();
        var occupation = (Occupied: GetOcupiedSpace(), Total: GetTotalSize());
        if (occupation != shownOccupation)
        {
            shownOccupation = occupation;
            OccupationDisplay.Text = $"{occupation.Occupied}/{occupation.Total}";
        }
    }

    private static WaitingBase Emptier(WaitingBase first, WaitingBase second) =>
        second.State!.CountWithIntend < first.State!.CountWithIntend ? second : first;

    private static WaitingBase Fuller(WaitingBase first, WaitingBase second) =>
        second.State!.CountWithIntend >= first.State!.CountWithIntend ? second : first;

    private static WaitingBase Longer(WaitingBase first, WaitingBase second) =>
        HeadWait(second) > HeadWait(first) ? second : first;

    private static float HeadWait(WaitingBase area) =>
        area.State!.CustomerInQueue is [var head, ..] ? head.CustomerInfo.StateTime : 0;

    private static void Bind(WaitingBase area, string suffix, int length)
    {
        var state = CasinoStateStore.Instance.GetPlayAreaWaitingAreaState(AreaId + suffix);
        state.SetMaxLength(length);
        area.SetState(state);
        area.SetMaxLength(length);
    }

    private int Sum(Func<HorseEventGrandStandSeat, int> count)
    {
        var sum = 0;
        foreach (var block in activeGrandStands)
        {
            sum += count(block);
        }

        return sum;
    }
}
