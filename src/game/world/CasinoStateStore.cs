/*
 * Every state getter ends in one of two At helpers: areas are looked up by id in dictionaries,
 * while cash points and bars are positions in lists. Both helpers hand out the stored object
 * itself, so callers with the same key share one state and see each other's changes. ClearStore
 * drops the whole store from Runtime, and a state fetched before that has no link to a store set
 * up later.
 */
namespace quorvel.game;

/// <summary>
/// The seats, queues and timers of one town visit. Scene objects fetch their state from here by key, so they can be rebuilt
/// without losing a customer. Every state is created on the first request.
/// </summary>
public sealed class CasinoStateStore
{
    private readonly Dictionary<string, List<SeatGroupState>> playAreaSeatingStates = [];
    private readonly Dictionary<string, WaitingState> playAreaWaitingAreaStates = [];
    private readonly Dictionary<string, SeatGroupTimerState> playAreaSeatingTimerStates = [];
    private readonly List<SeatGroupState> entranceSeatingStates = [];
    private readonly List<SeatGroupTimerState> entranceSeatingTimerStates = [];
    private readonly List<WaitingState> entranceWaitingAreaStates = [];
    private readonly List<SeatGroupState> barSeatingStates = [];

    public static CasinoStateStore Instance => Runtime.Get<CasinoStateStore>();

    public static void ClearStore() => Runtime.Set<CasinoStateStore>(null);

    /// <summary>
    /// The inner lookup finds the area's list, the outer one the group's position in it.
    /// </summary>
    public SeatGroupState GetPlayAreaSeatingState(string areaId, int seatGroupIndex) =>
        At(At(playAreaSeatingStates, areaId), seatGroupIndex);

    public WaitingState GetPlayAreaWaitingAreaState(string areaId) => At(playAreaWaitingAreaStates, areaId);

    public SeatGroupTimerState GetPlayAreaSeatingTimerStates(string areaId) => At(playAreaSeatingTimerStates, areaId);

    public SeatGroupState GetEntranceSeatingState(int cashPointIdx) => At(entranceSeatingStates, cashPointIdx);

    public SeatGroupTimerState GetEntranceSeatGroupTimerState(int cashPointIdx) => At(entranceSeatingTimerStates, cashPointIdx);

    public WaitingState GetEntranceWaitingAreaState(int cashPointIdx) => At(entranceWaitingAreaStates, cashPointIdx);

    public SeatGroupState GetBarSeatingState(int barIndex) => At(barSeatingStates, barIndex);

    private static T At<T>(Dictionary<string, T> states, string key) where T : new() =>
        states.TryGetValue(key, out var state) ? state : states[key] = new T();

    private static T At<T>(List<T> states, int index) where T : new()
    {
        // Fills the gap up to the index, so positions may be asked for in any order: index 2 on an
        // empty list adds three states. A negative index skips the loop and makes the indexer
        // below throw.
        while (states.Count <= index)
        {
            states.Add(new T());
        }

        return states[index];
    }
}
