/*
 * Builds the parts of the course that have components, from plans that hold only numbers:
 * TrackPlan for the lanes and StandPlan for the stand. Track and GrandStand create a root object,
 * hang children on it for each point, seat or queue, and return a component that holds references
 * to them. The private helpers each make one such piece. Horse is also used outside the course, by
 * the lanes of the betting office, and therefore takes its volume as a parameter.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The parts of the race course that have behaviour, and the templates that the event's configuration names.</summary>
public static class HorseTemplates
{
    private const float LineLength = 9;

    [Asset("horse.entrance")]
    public static Template<EntranceFloor> Entrance { get; } = new("horse.entrance", root =>
    {
        root.Show("entrance", CourseGrounds.Entrance);
        root.Caption(CourseGrounds.GateSign, CourseGrounds.GateSignSize, "horse.title");
        return EntranceTemplates.Lobby(root);
    });

    /// <summary>
    /// The asset key differs from the template's name, which is also the id of the button inside;
    /// renaming one does not rename the other.
    /// </summary>
    [Asset("horse.eventButton")]
    public static Template<HorseEventButton> EventButton { get; } = new("hud.horseEvent", root =>
    {
        // The text is both laid into the button and given to the component, so what is written to
        // EventDuration appears on the button.
        var time = Value(TextStyle.Small.Outlined.OneLine);
        HudButton("hud.horseEvent", Icon("horse", 56).Wiggling(), time, Tone.Buy).As(out var button).Into(root);
        return new HorseEventButton { Button = button, EventDuration = time };
    });

    /// <summary>A new child with a horse that faces +z and is about 4 long and 4 high.</summary>
    public static Horse Horse(SceneObject parent, float hoofVolume = 0.5f)
    {
        // Figure, sound and component sit on one object, so a caller can reach all of them through
        // the result's Object.
        var horse = parent.Child("horse");
        return horse.Add(new Horse
        {
            Figure = horse.Add(new HorseFigure()),
            GallopSource = horse.Add(new AudioSource { Clip = Sounds.Hooves, Loop = true, Volume = hoofVolume }),
        });
    }

    public static RaceTrack Track(SceneObject parent)
    {
        var root = parent.Show("race track", TrackModels.Oval);
        var lanes = Enumerable.Range(0, TrackPlan.Lanes).ToList();
        var track = root.Add(new RaceTrack
        {
            Tracks = lanes.ConvertAll(lane => Lane(root, lane)),
            Horses = lanes.ConvertAll(_ => Horse(root)),
        });
        // The lambda asks the track anew at each call, so the doors follow the race. It captures
        // the variable, hence the track has to be made first.
        root.Child("doors").Add(new StandIn { Mesh = TrackModels.ClosedDoors, IsVacant = () => !track.IsRacing });
        return track;
    }

    public static HorseEventGrandStand GrandStand(SceneObject parent)
    {
        var root = parent.Show("grand stand", StandModels.Terrace);
        var building = root.Show("building", StandModels.Building, CourseMap.GrandStand.Center, StandPlan.Yaw);
        building.Caption(StandModels.Sign, StandModels.SignSize, "stand.title");

        var highlight = root.Highlight(CourseMap.GrandStand.Grown(1));
        // One target serves the ground area, the sign on the building and the board in the
        // infield, so a tap on any of them means the stand and uses the same highlight.
        var target = new ClickableInfo { Type = ClickableType.HorseEventGrandStand, Highlight = highlight };
        root.TapArea(CourseMap.GrandStand, height: 7).Add(target);
        building.TapSign(StandModels.Sign, StandModels.SignSize, target);
        root.TapSign(TrackPlan.Board, TrackModels.BoardSize, target);

        // The offset is in the board's own frame: height moves a line up or down from its middle,
        // and 0.36 lifts it off the face. The width leaves 0.9 free at either side.
        WorldLabel OnBoard(float height, Color color) => root.Inscribe(
            TrackPlan.Board,
            new(0, height, 0.36f),
            new WorldLabel { FontSize = 1.25f, MaxWidth = TrackModels.BoardSize.X - 1.8f, Color = color });

        // GrandStands keeps the order of StandPlan.Blocks, which is the order of purchase, so
        // index 0 is the middle block at the front. Two tables with three places each give six
        // waiting slots; StandRule checks the balancing against the same lists.
        return root.Add(new HorseEventGrandStand
        {
            MeetingPoint = root.Child("terrace", CourseMap.Terrace.Center),
            GrandStands = [.. StandPlan.Blocks.Select((_, index) => Block(building, index))],
            WaitingQueueA = Line(root, StandPlan.Lines[0]),
            WaitingQueueB = Line(root, StandPlan.Lines[1]),
            WaitingSlots =
                root.Add(new WaitingSlots { Slots = [.. StandPlan.Tables.SelectMany(table => PlacesAt(root, table))] }),
            Promenade = new GrandStandPromenade(StandPlan.StandingRoom),
            ExitPath = [.. CourseMap.ExitPath.Select(point => root.Child("exit", point))],
            TimeDisplay = OnBoard(0.8f, Color.White),
            OccupationDisplay = OnBoard(-0.85f, Theme.Gold),
            PreparingRaceLoca = new("horse.nextRace"),
            RaceInProgressLoca = new("horse.racing"),
            CrowdAudioSource = root.Add(new AudioSource { Clip = Sounds.Crowd, Loop = true }),
            RaceStartAudioSource = root.Add(new AudioSource { Clip = Sounds.RaceStart }),
        });
    }

    private static RaceTrackTrack Lane(SceneObject track, int lane)
    {
        var root = track.Child("lane");
        var (box, oval) = (TrackPlan.Box(lane), TrackPlan.Round(TrackPlan.RadiusOf(lane)));
        var finish = box with { Z = TrackPlan.FinishZ };
        // The path leaves the box, goes up the chute, joins the oval, crosses the finish and then
        // goes once around. For lane 0, x is 4.375 and z runs -26.5, -29.5, -43, -48, -63 before
        // the first bend. The finish has to lie between oval[0] and oval[1], or the horse would
        // double back. It is recognised below by its position, so no other point may coincide with
        // it.
        Vector3[] points = [box, box - Vector3.UnitZ * 3, oval[0], finish, .. oval[1..]];
        return root.Add(new RaceTrackTrack
        {
            RaceTrackPoints =
                [.. points.Select(spot => root.Child("point", spot).Add(new RaceTrackPoint { IsFinishLine = spot == finish }))],
        });
    }

    private static HorseEventGrandStandSeat Block(SceneObject building, int index)
    {
        // The block starts hidden. Its tarpaulin is a child of the building instead, so it does
        // not share the block's hidden state. StandModels.Chairs needs an entry for every index in
        // StandPlan.Blocks.
        var block = building.Show("block", StandModels.Chairs[index], StandPlan.Blocks[index]).Hidden();
        return block.Add(new HorseEventGrandStandSeat
        {
            SeatGroup = block.Add(new SeatGroup
            {
                Seats = [.. StandPlan.Seats.Select(seat => block.Child("seat", seat).Add(new SeatMarker { IsSeated = true }))],
            }),
            ObjectsToHide = [building.Show("tarpaulin", StandModels.Tarpaulin, StandPlan.Blocks[index])],
        });
    }

    /// <summary>
    /// The tail lies LineLength towards +z from the head, so a head at z -33.6 has its tail at
    /// -24.6.
    /// </summary>
    private static WaitingQueue Line(SceneObject root, Vector3 head) => root.Child("line").Add(new WaitingQueue
    {
        QueueWaypoints = [root.Child("head", head), root.Child("tail", head + Vector3.UnitZ * LineLength)],
    });

    /// <summary>
    /// Children are created while the sequence is enumerated, so enumerate it once; a second pass
    /// would add the places again. Each place is 1.45 from the table and turned by 180 degrees to
    /// look back at it: bearing 15 gets yaw 195.
    /// </summary>
    private static IEnumerable<SeatMarker> PlacesAt(SceneObject root, Vector3 table) => StandPlan.PlacesAtTable.Select(bearing =>
    {
        var offset = Outline.Bearing(bearing) * 1.45f;
        return root.Child("place", table + new Vector3(offset.X, 0, offset.Y), bearing + 180).Add(new SeatMarker());
    });
}
