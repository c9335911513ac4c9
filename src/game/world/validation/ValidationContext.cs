namespace quorvel.game;

/// <summary>
/// Checks that customers can reach every seat. It builds each play area of each configuration alone, at every seat level and
/// every milestone, one a frame, and logs an error for each seat that no path leads to.
/// </summary>
public sealed class ValidationContext : Component
{
    private readonly List<NavPath> pathToDraw = [];
    private readonly HashSet<Vector3> failedPath = [];

    public required ConfigManager ConfigManager { get; init; }
    public required NavSurface Surface { get; init; }

    /// <summary>Shows what is being checked.</summary>
    public Label? ConfigText { get; init; }

    /// <summary>The city whose maximum levels bound the check; beyond the list, the last one.</summary>
    public int CurrentCity { get; init; } = int.MaxValue;

    public bool IsDone { get; private set; }

    /// <summary>The paths of the level checked last.</summary>
    public IReadOnlyList<NavPath> PathToDraw => pathToDraw;

    /// <summary>The seats found unreachable so far.</summary>
    public IReadOnlyCollection<Vector3> FailedPath => failedPath;

    /// <summary>Level 1 and every milestone up to the maximum level.</summary>
    public static IEnumerable<int> LevelsToCheck(AreaBalancing balancing, int city)
    {
        var (level, previous) = (1, 0);
        while (level > previous && level <= balancing.GetMaxUpgradeLevel(city))
        {
            yield return level;
            (level, previous) = (balancing.GetAreaIncomeNextMultiplierUnlockLevel(level), level);
        }
    }

    protected override void OnStart() => StartRoutine(CheckAll());

    private IEnumerator CheckAll()
    {
        CasinoStateStore.ClearStore();
        foreach (var config in ConfigManager.AllConfigs)
        {
            Lifecycle.Instance.SetMainConfig(config);
            foreach (var area in config.FloorList)
            {
                yield return CheckArea(config.Name, area, Math.Min(CurrentCity, config.CityList.Count - 1));
            }
        }

        IsDone = true;
    }

    private IEnumerator CheckArea(string configName, PlayAreaConfig area, int city)
    {
        var floor = area.GetVisual(PlayerTown.City).BaseFloor.Instantiate(Object);
        floor.InitPlayArea(area, new TownPlayArea(area.PlayAreaId));
        Surface.Root = floor.Object;
        for (var seatLevel = 1; seatLevel <= area.Balancing.GetMaxSeatLevel(city); seatLevel++)
        {
            foreach (var level in LevelsToCheck(area.Balancing, city))
            {
                var subject = $"Config: {configName}\nArea: {area.PlayAreaId}\nSeatLevel: {seatLevel}\nLevel: {level}";
                ConfigText?.Text = subject;
                floor.PlayArea.Furnish(level, seatLevel, area.Balancing.GetMaxQueueLevel(city));
                Surface.Build();
                CheckSeats(floor, subject);
                yield return null;
            }
        }

        floor.Discard();
        yield return null;
    }

    private void CheckSeats(PlayAreaFloor floor, string subject)
    {
        pathToDraw.Clear();
        foreach (var seat in floor.PlayArea.SeatGroupList.SelectMany(group => group.Seats).Select(marker => marker.Object))
        {
            Vector3[] starts = floor.StairSetting is { } stairs
                ? [stairs.UpStairs, stairs.DownStairs, floor.RandMeetingPoint]
                : [floor.RandMeetingPoint];

            // A seat is reported once, not at every level that it fails at.
            if (starts.Count(start => !Reaches(start, seat.Position)) > 0 && failedPath.Add(seat.Position))
            {
                Log.Error($"No path found! {seat} ({subject.ReplaceLineEndings(", ")})");
            }
        }
    }

    private bool Reaches(Vector3 start, Vector3 seat)
    {
        var path = new NavPath();
        pathToDraw.Add(path);
        var arrival = CustomerInstance.Config.MoveExactDistance;
        return Navigation.FindPath(start, seat, path) && Vector3.Distance(path.Corners[^1].WithY(0), seat.WithY(0)) <= arrival;
    }
}
