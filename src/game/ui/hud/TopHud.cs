/*
 * Wires the town's menu buttons to the screens they open and refreshes two badges every frame.
 * OnStart hands each button to the base class's Connect, which shows it and keeps its handler so
 * that OnDestroy can detach it. The decoration button is the one whose target depends on the
 * camera, so it goes through DecorateNearestHall and AreaNearest.
 */
namespace quorvel.ui;

/// <summary>The main town's menu buttons and their badges.</summary>
public sealed class TopHud : HudBar
{
    private readonly CanUnlockFloorCondition unlockFloorCondition = new();

    public required StatefulButton SettingsButton { get; init; }
    public required StatefulButton StatisticsButton { get; init; }
    public required StatefulButton ManagerButton { get; init; }
    public required Widget ManagerBadge { get; init; }
    public required StatefulButton DekoEditButton { get; init; }
    public required StatefulButton MarketingButton { get; init; }
    public required StatefulButton OverviewButton { get; init; }
    public required StatefulButton LeaderboardButton { get; init; }
    public required Widget LeaderboardBadge { get; init; }

    /// <summary>The hall whose decoration the decoration button opens; null while the town has none.</summary>
    public static PlayAreaConfig? AreaNearest(Vector3 point) => Lifecycle.Config.FloorList
        .Select(area => (Area: area, Floor: CasinoWorldManager.Instance.World.GetPlayAreaFloor(area.PlayAreaId)))
        .Where(pair => pair.Floor is not null)
        .OrderBy(pair => Vector3.Distance(point, pair.Floor!.RandMeetingPoint))
        .FirstOrDefault().Area;

    protected override void OnStart()
    {
        var town = Runtime.Require<TownContext>();
        Connect(SettingsButton, town.OpenSettingsScreen);
        Connect(StatisticsButton, town.OpenStatistics);
        Connect(LeaderboardButton, Runtime.Require<LeaderboardContext>().OpenLeaderboardScreen);
        Connect(ManagerButton, town.OpenManagerScreen);
        Connect(MarketingButton, town.Marketing.OpenScreen);
        Connect(OverviewButton, town.OpenOverviewScreen);
        // The lambda puts off the search until the press, so the hall is chosen by where the
        // camera is then, not where it was at start.
        Connect(DekoEditButton, () => DecorateNearestHall(town));
    }

    protected override void OnUpdate()
    {
        // Without a leaderboard context the comparison with true gives false, and the badge is
        // hidden.
        LeaderboardBadge.Visible = LeaderboardContext.Instance?.ShouldOpenLeaderboard == true;
        ManagerBadge.Visible = unlockFloorCondition.Evaluate();
    }

    private static void DecorateNearestHall(TownContext town)
    {
        // Areas without a floor are filtered out first. If none remains, FirstOrDefault yields a
        // default pair whose Area is null, and the press does nothing.
        if (AreaNearest(Runtime.Require<AreaManager>().TowerCamera.CameraCollider.Object.Position) is { } hall)
        {
            town.OpenDekoScreen(hall);
        }
    }
}
