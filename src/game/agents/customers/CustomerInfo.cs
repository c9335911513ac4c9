namespace quorvel.game;

/// <summary>What one customer has done during its visit. It is never saved.</summary>
public sealed class CustomerInfo(int parkingIndex = -1)
{
    public const string EntranceKey = "entrance";

    private readonly Dictionary<string, VisitInfo> visitedPlayAreas = [];

    /// <summary>The space of the customer's car; negative on foot.</summary>
    public int ParkingIndex => parkingIndex;

    public bool HasEnteredWithCar => parkingIndex >= 0;
    public int CurrentFloor { get; private set; }

    /// <summary>A failure of this customer has been reported; there is no second report.</summary>
    public bool HadError { get; private set; }

    /// <summary>Seconds since the last change of state.</summary>
    public float StateTime { get; private set; }

    /// <summary>Covers only the places that <see cref="GetVisitInfo"/> was asked about.</summary>
    public bool HasPlayedAll => visitedPlayAreas.Values.All(visit => visit.PlayedCount > 0);

    public VisitInfo GetVisitInfo(string key) =>
        visitedPlayAreas.TryGetValue(key, out var visit) ? visit : visitedPlayAreas[key] = new VisitInfo();

    public VisitInfo GetEntranceVisitInfo() => GetVisitInfo(EntranceKey);

    public void SetFloor(int floor) => CurrentFloor = floor;

    public void SetError(bool hadError) => HadError = hadError;

    public void AddStateTime(float seconds) => StateTime += seconds;

    public void ResetStateTime() => StateTime = 0;

    public override string ToString() =>
        string.Concat(visitedPlayAreas.Select(entry => $"{entry.Value.PlayedCount}|{entry.Value.FailCount}|{entry.Key}\n"));

    public sealed class VisitInfo
    {
        public int PlayedCount { get; private set; }
        public int FailCount { get; private set; }
        public int VisitedCount => PlayedCount + FailCount;

        public void IncVisited() => PlayedCount++;

        public void IncFailCount() => FailCount++;
    }
}
