/*
 * Makes the templates for each hall by pairing a game with the plot of the same index. The floor
 * template places the hall, its navigation, tap targets and decoration; the layout template adds
 * the table slots and the showpieces that fill them until they are used; the seat templates give
 * the table and chairs in each finish. Templates are described in the constructor, but their
 * objects are built only when a template is used. The two lazy meshes are shared by repeated
 * builds of the same hall.
 */
namespace quorvel.scenes;

/// <summary>The templates of one hall: its floor on its plot, the places for its tables, and its table in each tier.</summary>
public sealed class HallTemplates
{
    /// <summary>
    /// Used by both the ring and the arrows, so that the arrows stay on the ring when it changes.
    /// </summary>
    private const float SpeedRingRadius = 2.8f;

    private static readonly Mesh QueueStool = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, 0.42f, 0.2f, Paints.Gold, 6);
        mesh.Lathe(new(0, 0.2f, 0), Paints.Pink, 6, new(0.55f, 0), new(0.55f, 0.22f), new(0.42f, 0.32f));
    });

    /// <summary>
    /// The ring lies at a height of 0.075, just under the arrows at 0.1, so the two flat shapes
    /// don't flicker through each other.
    /// </summary>
    private static readonly Mesh SpeedRing = MeshBuilder.Make(mesh =>
        mesh.Ring(new(0, 0.075f, 0), SpeedRingRadius - 0.05f, SpeedRingRadius + 0.05f, 16, Paints.NeonBlue));

    private static readonly Mesh SpeedArrows = MeshBuilder.Make(mesh =>
    {
        // Six arrows, 60 degrees apart. The turn is applied before the shift, so each arrow moves
        // outwards in its own direction; both are undone at the end of each round, or the offsets
        // would add up.
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            using var turned = mesh.At(default, yaw);
            using var onRing = mesh.At(new(0, 0.1f, SpeedRingRadius));
            mesh.Flat(default, new Outline(new(-0.3f, 0.35f), new(0.45f, 0), new(-0.3f, -0.35f)), Paints.NeonBlue);
        }
    });

    private readonly HallGame game;
    private readonly TownMap.Plot plot;
    /// <summary>
    /// Both meshes wait for their first use, so creating the templates of all halls doesn't build
    /// the geometry of halls that aren't shown.
    /// </summary>
    private readonly Lazy<Mesh> shell;
    private readonly Lazy<Mesh[]> showpieces;

    private HallTemplates(HallGame game, int index)
    {
        this.game = game;
        // The index must exist in TownMap.Plots, so there can't be more games than plots.
        plot = TownMap.Plots[index];
        shell = new(() => HallShell.Make(game, plot.Doors));
        showpieces = new(() => Showpieces.For(game));
        // Numbered from one with two digits: index 0 gives "area01". The id is the prefix of the
        // template names below.
        AreaId = $"area{index + 1:00}";
        Floor = new($"{AreaId}.floor", BuildFloor);
        Layout = new($"{AreaId}.layout", BuildLayout);
        Seats = [.. Finish.All.Select(SeatsTemplate)];
        Queue = new($"{AreaId}.queue", BuildQueue);
    }

    public static IReadOnlyList<HallTemplates> All { get; } =
        [.. HallGame.All.Select((game, index) => new HallTemplates(game, index))];

    public string AreaId { get; }
    public Template<PlayAreaFloor> Floor { get; }
    public Template<PlayAreaLayout> Layout { get; }
    public IReadOnlyList<Template<SeatGroup>> Seats { get; }
    public Template<WaitingSlots> Queue { get; }

    /// <summary>A marker at a seat, with the chair that comes and goes with it.</summary>
    public static SeatMarker Marker(SceneObject parent, TableSeat seat, Mesh? chair = null)
    {
        var place = parent.Child("seat", seat.Position, seat.Yaw);
        // A standing place gets no chair even if the caller passes one.
        if (seat.IsSeated && chair is not null)
        {
            place.Add(new MeshRenderer { Mesh = chair });
        }

        return place.Add(new SeatMarker { IsSeated = seat.IsSeated });
    }

    /// <summary>
    /// One cycle is a full turn, so the end of the motion meets its start; 0.25 cycles is 90
    /// degrees. The spin comes before the pose, which keeps it around the table's own centre.
    /// </summary>
    private static void Whirl(DrawList list, in Matrix4x4 pose, float cycles) =>
        list.Add(SpeedArrows, MeshBuilder.Pose(default, 360 * cycles) * pose);

    private static WaitingSlots BuildQueue(SceneObject root) =>
        new() { Slots = [.. HallPlan.Queue.Select(seat => Marker(root, seat, QueueStool))] };

    /// <summary>
    /// Two standing places 1.2 apart, turned 15 degrees to either side of 180.
    /// </summary>
    private static SeatGroup Onlookers(SceneObject floor, Vector3 position)
    {
        var spot = floor.Child("onlookers", position);
        TableSeat[] places = [new(new(-0.6f, 0, 0), 195, IsSeated: false), new(new(0.6f, 0, 0), 165, IsSeated: false)];
        return spot.Add(new SeatGroup { Seats = [.. places.Select(place => Marker(spot, place))] });
    }

    private PlayAreaFloor BuildFloor(SceneObject root)
    {
        // HallPlan's positions are relative to the hall's centre, so moving the root here lets one
        // plan serve every plot. The first hall ends up at (4, 0, -30.5).
        root.LocalPosition = plot.Center;
        root.Show("shell", shell.Value);
        AddNavigation(root);
        EggHunt.AddHallSpots(root);

        var area = root.Add(new PlayArea { QueueSpawn = root.Child("queue"), LayoutSpawn = root.Child("tables") });
        var highlight = root.Highlight(HallPlan.Inside.Grown(-0.3f));
        var name = new WorldLabel
        {
            FontSize = HallShell.NameSize.Y,
            MaxWidth = HallShell.NameSize.X,
            OutlineColor = game.Colours.Wall.ToColor(),
        };
        // The sign and the floor share this one target, so a tap on either leads to the same play
        // area and highlight.
        var target = new ClickableInfo { Type = ClickableType.PlayArea, PlayArea = area, Highlight = highlight };
        root.TapSign(HallPlan.Sign, HallShell.BoardSize, target);
        // The way in is the first doorway and the way out the last; a hall with a single doorway
        // uses it for both.
        return new PlayAreaFloor
        {
            VariationId = root.Name,
            PlayArea = area,
            AreaText = root.Inscribe(HallPlan.Sign, HallShell.NameCenter, name).Object.Add(new LocalizableText()),
            MeetingPoint = root.Child("meeting point", HallPlan.MeetingPoint),
            GatheringPoints = [.. HallPlan.GatheringPoints.Select(position => Onlookers(root, position))],
            DecoVariations = DecorationSlots.AddTo(root, plot.Doors),
            ClickableList = [root.TapArea(HallPlan.Area).Add(target)],
            Highlight = highlight,
            StairSetting = new FloorStairSetting
            {
                DownStairsPoint = root.Child("way in", HallPlan.Doorways(plot.Doors).First()),
                UpStairsPoint = root.Child("way out", HallPlan.Doorways(plot.Doors).Last()),
            },
        };
    }

    // Every table's place is blocked from the start, so that buying or swapping one never changes where people can walk.
    private void AddNavigation(SceneObject floor)
    {
        floor.Walkable(HallPlan.Area);
        floor.Blocked([.. HallPlan.TallWalls(plot.Doors), .. HallPlan.LowWalls(plot.Doors)]);
        foreach (var position in HallPlan.Tables)
        {
            var place = floor.Child("table place", position);
            place.Blocked(game.Footprint);
            // Covers the showpiece that BuildLayout puts at the same position, in addition to the
            // footprint of the game's table.
            place.Add(new NavObstacle { Centre = new(Showpieces.Center.X, Showpieces.Center.Z), Radius = Showpieces.Radius });
        }
    }

    private PlayAreaLayout BuildLayout(SceneObject root)
    {
        var slots = root.Child("slots");
        // Zip stops at the shorter list, so a table position without a matching showpiece gets no
        // slot either.
        foreach (var (position, showpiece) in HallPlan.Tables.Zip(showpieces.Value))
        {
            var slot = slots.Child("slot", position);
            // The showpiece is a sibling of the slot and not its child, because it has to be
            // visible exactly while the slot is inactive.
            root.Child("showpiece", position).Add(new StandIn { Mesh = showpiece, IsVacant = () => !slot.ActiveSelf });
        }

        return new PlayAreaLayout { VariationId = root.Name, SlotContainer = [slots] };
    }

    private Template<SeatGroup> SeatsTemplate(Finish finish) =>
        new($"{AreaId}.seats.{finish.Tier}", root => BuildSeats(root, finish));

    private SeatGroup BuildSeats(SceneObject root, Finish finish)
    {
        // The seats come from the game and only the chair from the finish, so changing the tier
        // leaves the seat positions as they are.
        var group = new SeatGroup { Seats = [.. game.Seats.Select(seat => Marker(root, seat, finish.Chair))] };
        // The table moves as busy only while at least one seat is taken; a group that has no state
        // yet counts as idle.
        root.Child("table").Add(new AnimatedModel
        {
            Body = game.Table(finish),
            Motion = game.Animate,
            Period = game.Period,
            IsBusy = () => group.State is { OccupiedSeats: > 0 },
        });
        // Starts hidden and is handed to MachineSpeedFx, which sits on the root and so stays
        // active itself.
        var speedRing = root.Child("speed ring").Add(new AnimatedModel { Body = SpeedRing, Motion = Whirl, Period = 2 });
        root.Add(new MachineSpeedFx { Fx = speedRing.Object.Hidden() });
        return group;
    }
}
