/*
 * Builds the lobby floor and one cash point template for each finish. The floor carries
 * navigation, waypoints and empty slots; a cash point is placed under a slot and takes its lane
 * from that slot's position. Lobby can also be called without gates, which gives the same lanes
 * and ways for an entrance that looks different.
 */
namespace quorvel.scenes;

/// <summary>The lobby, and its cash point in each tier.</summary>
public static class EntranceTemplates
{
    public static Template<EntranceFloor> Floor { get; } = new("entrance.floor", root =>
    {
        // Both gates are built at once and only the golden one starts hidden; EntranceFloor gets
        // references to both.
        root.Show("lobby", LobbyModels.Floor);
        return Lobby(root, GateModel.Plain.Build(root, "gate"), GateModel.Golden.Build(root, "golden gate").Hidden());
    });

    public static IReadOnlyList<Template<CashPoint>> CashPoints { get; } =
        [.. Finish.All.Select(CashPointTemplate)];

    /// <summary>The lanes and ways of an entrance, whatever it looks like.</summary>
    public static EntranceFloor Lobby(SceneObject root, SceneObject? gate = null, SceneObject? goldenGate = null)
    {
        root.Walkable(LobbyPlan.QueueSide, LobbyPlan.PaidSide);
        root.Blocked([.. LobbyPlan.Walls, .. LobbyPlan.Pillars]);

        // The highlight lies slightly inside the lobby, while the tap area added below covers the
        // whole of it.
        var target = new ClickableInfo { Type = ClickableType.Entrance, Highlight = root.Highlight(TownMap.Lobby.Grown(-0.6f)) };
        return new EntranceFloor
        {
            VariationId = root.Name,
            Entrance = root.Add(new Entrance
            {
                CashPointList = [.. LobbyPlan.CashPoints.Select(position => Slot(root, position))],
            }),
            MeetingPoint = root.Child("meeting point", TownMap.EntranceMeetingPoint),
            ExitPath = [.. LobbyPlan.ExitPath.Select(point => root.Child("exit", point))],
            GoldenGate = goldenGate,
            NonGoldenGate = gate,
            ClickableList = [root.TapArea(TownMap.Lobby).Add(target)],
        };
    }

    private static Template<CashPoint> CashPointTemplate(Finish finish) =>
        new($"entrance.cashPoint.{finish.Tier}", root => CashPoint(root, finish));

    private static SceneObject Slot(SceneObject floor, Vector3 position)
    {
        var slot = floor.Child("cash point slot", position);
        // Booth and rope are blocked on the slot itself, so the walkable ground is the same
        // whether or not a cash point stands there.
        slot.Blocked(LobbyPlan.Booth, LobbyPlan.Rope);
        // The closed lane counts as vacant while the slot has no children, so any child object
        // added to the slot would hide it, not just a cash point.
        slot.Add(new StandIn { Mesh = LobbyModels.ClosedLane, IsVacant = () => slot.Children.Count == 0 });
        return slot;
    }

    /// <summary>
    /// Finds the lane by an exact match of the slot's position, so slots must stay where
    /// LobbyPlan.CashPoints puts them. A parent at the third position gives 2; no match gives -1,
    /// which becomes lane 0.
    /// </summary>
    private static int LaneOf(SceneObject cashPoint) =>
        Math.Max(0, LobbyPlan.CashPoints.ToList().IndexOf(cashPoint.Parent?.LocalPosition ?? default));

    private static CashPoint CashPoint(SceneObject root, Finish finish)
    {
        root.Show("booth", LobbyModels.Booth(finish));
        // The cashier depends on the lane, so the root must already be under its slot when the
        // template is built.
        root.Show("cashier", LobbyModels.Cashier(LaneOf(root)));
        var number = root.Inscribe(LobbyModels.NumberPlate, new(0, 0, 0.08f), new WorldLabel { FontSize = 1, MaxWidth = 1 });
        return new CashPoint
        {
            SeatGroup = root.Add(new SeatGroup { Seats = [HallTemplates.Marker(root, LobbyPlan.Counter)] }),
            WaitingQueue = root.Add(new WaitingQueue
            {
                QueueWaypoints = [root.Child("head", LobbyPlan.QueueHead), root.Child("tail", LobbyPlan.QueueTail)],
            }),
            NumberText = number.Object.Add(new LocalizableText { Text = new("entrance.cashPointNumber") }),
            ActiveCashPointSpeedFx = root.Show("speed arrows", LobbyModels.SpeedArrows).Hidden(),
        };
    }
}
