/*
 * Holds the event's building levels, balances, collectibles and times, and saves them as one
 * versioned record. Levels and collectibles sit in UpgradeManagers and balances in a dictionary of
 * doubles, all keyed by the number of an enum value, so most accessors just cast and delegate.
 * Times are kept as Unix ints and converted when read. The betting slips share the same balances
 * through Get and Set, and add a timestamp of their own.
 */
using System.Text.Json.Serialization;

namespace quorvel.transactions.db;

/// <summary>The whole saved state of the horse-race event.</summary>
public sealed partial class StatisticsHorseEvent : IDataStreamSerializable
{
    // Stored ids: never renumber.
    public enum BuildingType
    {
        Unknown = 0,
        GrandStand_Upgrade = 1,
        GrandStand_Seat = 2,
        GrandStand_Jackpot = 3,
        Stable_Upgrade = 4,
        Stable_Speed = 5,
        Stable_Cooldown = 6,
        Farm_Upgrade = 7,
        Farm_Field = 8,
    }

    public enum CurrencyType
    {
        Cash = 0,
        Carrots = 1,
        BettingSlips = 2,
        Keys = 3,
    }

    public enum CollectableType
    {
        Unknown = 0,
        Entrance_Speed = 1,
        Parking_Income = 2,
        Stable_Income = 3,
        Stable_Duration = 4,
        Stable_Cooldown = 5,
        Granstand_Entertainment = 6,
        BettingOffice_Max_Slips = 7,
        Farm_Income = 8,
        Max_Offline_Income = 9,
    }

    /// <summary>
    /// A field added to Serialize goes at the end, raises this number and is read in Deserialize
    /// only from that version on.
    /// </summary>
    private const int NewestVersion = 6;

    /// <summary>Empty after an event has ended, null before the first.</summary>
    public string? EventId { get; private set; }

    [JsonInclude]
    private readonly UpgradeManager buildings = new();

    public TownParking Parking { get; } = new();
    public TownEntrance Entrance { get; } = new();

    [JsonInclude]
    private int leaveTime;

    [JsonInclude]
    private readonly IdToDoubleDbDict currencies = new();

    // The name is a key of the server's document.
    [JsonInclude]
    private int beddingSlipTimestamp;

    public int BettingCounter { get; private set; }

    [JsonInclude]
    private readonly List<int> carrotFieldTimestamps = [];

    [JsonInclude]
    private int eventStartTime;

    [JsonInclude]
    private int forcedEventEndTime;

    [JsonInclude]
    private UpgradeManager collectibles = new();

    /// <summary>
    /// GetValues returns the values in ascending order, so dropping the first one removes Unknown
    /// and leaves ids 1 to 9.
    /// </summary>
    public static IReadOnlyList<CollectableType> AllCollectableTypes { get; } = Enum.GetValues<CollectableType>()[1..];

    public double Cash => Get(CurrencyType.Cash);
    public double Carrots => Get(CurrencyType.Carrots);
    public DateTime LeaveTime => TimeUtil.FromUnixtime(leaveTime);
    /// <summary>
    /// While no start is set this is the current time, so two reads can differ.
    /// </summary>
    public DateTime EventStartTime => TimeOrNow(eventStartTime);
    public DateTime ForcedEventEndTime => TimeOrNow(forcedEventEndTime);
    /// <summary>
    /// Tells a real forced end from the current time that ForcedEventEndTime returns when none is
    /// set.
    /// </summary>
    public bool HasForcedEventEndTime => forcedEventEndTime != 0;
    public int CarrotFieldGroupCount => carrotFieldTimestamps.Count;

    /// <summary>
    /// Changes the id alone. Levels, balances, times and collectibles of the previous event stay
    /// until their own methods reset them.
    /// </summary>
    public void SetEventId(string? id) => EventId = id;

    public int GetLevel(BuildingType type) => buildings.GetLevel((int)type);

    public void SetLevel(BuildingType type, int level) => buildings.SetLevel((int)type, level);

    public void SetCash(double balance) => Set(CurrencyType.Cash, balance);

    public void SetCarrots(double balance) => Set(CurrencyType.Carrots, balance);

    /// <summary>
    /// Balances are doubles, so the cast drops any fraction: 2.9 reads as 2 keys, and AddKeys and
    /// UseKeys then work from 2.
    /// </summary>
    public int GetKeys() => (int)Get(CurrencyType.Keys);

    public void AddKeys(int amount) => SetToken(GetKeys() + amount);

    /// <summary>
    /// Has no lower bound: using 3 keys when 2 are left stores -1.
    /// </summary>
    public void UseKeys(int amount) => SetToken(GetKeys() - amount);

    public void ClearKeys() => SetToken(0);

    /// <summary>Sets the number of keys.</summary>
    public void SetToken(double keys) => Set(CurrencyType.Keys, keys);

    public void IncBettingCounter() => BettingCounter++;

    public void ResetBettingCounter() => BettingCounter = 0;

    /// <summary>Only ever moves the leave time forwards.</summary>
    public void SetLeaveTime(int time) => leaveTime = Math.Max(leaveTime, time);

    /// <summary>
    /// The way to move the leave time back, for instance to 0, which SetLeaveTime would ignore
    /// because it keeps the larger value.
    /// </summary>
    public void ForceSetLeaveTime(int time) => leaveTime = time;

    public void SetEventStartTime(int time) => eventStartTime = time;

    public void SetForcedEventEndTime(int time) => forcedEventEndTime = time;

    public int GetCollectible(CollectableType type) => collectibles.GetLevel((int)type);

    /// <summary>
    /// Adds to the stored count: with 2 collected, a count of 3 stores 5. A type not seen before
    /// starts from 0.
    /// </summary>
    public void AddCollectibleCount(CollectableType type, int count) =>
        collectibles.SetLevel((int)type, GetCollectible(type) + count);

    /// <summary>
    /// UpgradeManager cannot remove a record, so a new one takes its place; this is why the field
    /// is not readonly.
    /// </summary>
    public void ClearCollectables() => collectibles = new UpgradeManager();

    /// <summary>
    /// The group must lie between 0 and CarrotFieldGroupCount - 1, or the list throws.
    /// EnsureCarrotFieldTimestamps creates the groups.
    /// </summary>
    public DateTime GetCarrotFieldTimestamp(int group) => TimeUtil.FromUnixtime(carrotFieldTimestamps[group]);

    /// <summary>
    /// Existing groups keep their times, and a count at or below the present one changes nothing.
    /// With 2 groups and a count of 4, groups 2 and 3 are added with the given time.
    /// </summary>
    public void EnsureCarrotFieldTimestamps(int count, int time)
    {
        while (carrotFieldTimestamps.Count < count)
        {
            carrotFieldTimestamps.Add(time);
        }
    }

    /// <summary>Only ever moves the time forwards. An unknown group is ignored, or its record would fail every replay.</summary>
    public void SetCarrotFieldTimestamp(int group, DateTime time)
    {
        if (group >= 0 && group < carrotFieldTimestamps.Count)
        {
            carrotFieldTimestamps[group] = Math.Max(carrotFieldTimestamps[group], TimeUtil.ToUnixtime(time));
        }
    }

    public void ClearCarrotField() => carrotFieldTimestamps.Clear();

    public void Serialize(DataStream stream)
    {
        stream.Write(NewestVersion);
        stream.Write(EventId);
        buildings.Serialize(stream);
        Parking.Serialize(stream);
        Entrance.Serialize(stream);
        currencies.Serialize(stream);
        stream.Write(beddingSlipTimestamp);
        // Writes the count first, which tells ReadValues where the list ends and the betting
        // counter begins.
        stream.WriteValues(carrotFieldTimestamps, stream.Write);
        stream.Write(BettingCounter);
        stream.Write(leaveTime);
        stream.Write(eventStartTime);
        stream.Write(forcedEventEndTime);
        collectibles.Serialize(stream);
    }

    public void Deserialize(DataStream stream)
    {
        if (!RecordVersion.TryRead(stream, nameof(StatisticsHorseEvent), NewestVersion, out var version))
        {
            return;
        }

        EventId = stream.ReadString();
        buildings.Deserialize(stream);
        Parking.Deserialize(stream);
        Entrance.Deserialize(stream);
        currencies.Deserialize(stream);
        beddingSlipTimestamp = stream.ReadInt();
        stream.ReadValues(carrotFieldTimestamps, stream.ReadInt);
        // From here each version adds one field, so the reads must stay in this order. A version 3
        // record supplies the betting counter and leave time; the start, forced end and
        // collectibles keep their current values.
        BettingCounter = version >= 2 ? stream.ReadInt() : BettingCounter;
        leaveTime = version >= 3 ? stream.ReadInt() : leaveTime;
        eventStartTime = version >= 4 ? stream.ReadInt() : eventStartTime;
        forcedEventEndTime = version >= 5 ? stream.ReadInt() : forcedEventEndTime;
        if (version >= 6)
        {
            collectibles.Deserialize(stream);
        }
    }

    /// <summary>
    /// Treats 0 as not set rather than as the start of Unix time.
    /// </summary>
    private static DateTime TimeOrNow(int time) => time == 0 ? Clock.UtcNow : TimeUtil.FromUnixtime(time);

    private double Get(CurrencyType type) => currencies.GetValue((int)type);

    private void Set(CurrencyType type, double value) => currencies.SetValue((int)type, value);
}
