/*
 * Lays out the race course's exit question, its quest page and its statistics dialog. The
 * templates build their widgets through private helpers that attach them to a parent and return
 * the component or row that the screen object keeps. The quest page also carries a medal track
 * whose spacing is worked out from the trophy targets in HorseEvent.Config.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The race course's own dialogs and pages.</summary>
public static class CourseScreens
{
    /// <summary>
    /// Shared by the markers' width, their shift and the card's right padding, which have to change
    /// together.
    /// </summary>
    private const float MarkerWidth = 64;

    /// <summary>Yes is to stay.</summary>
    public static Template<YesNoMessageBox> Exit { get; } = CommonDialogs.StayOrLeave("horse.exit", "slots");

    public static Template<HorseEventQuestScreen> Quests { get; } = Page("horseQuests", "quests.title", page =>
    {
        page.HeaderIcon("quest");
        page.AddAbove(MedalTrack(out var counter));
        var lanes = page.Add(Column());
        // Each call of Lane also adds its widgets to the column, so filling Rows is what puts the
        // lanes on the page, in order.
        return new HorseEventQuestScreen
        {
            ScreenId = page.Id,
            MissionCounter = counter,
            Rows = [.. Enumerable.Range(0, HorseEventQuestScreen.LaneCount).Select(_ => Lane(lanes))],
        };
    });

    public static Template<HorseStatisticsScreen> Statistics { get; } = Dialog("horseStatistics", "statistics.title", box =>
    {
        box.HeaderIcon("statistics");
        box.AddAbove(Small("horse.statistics.hint"));
        var cards = box.Add(Column()).Object;
        return new HorseStatisticsScreen
        {
            ScreenId = box.Id,
            GrandstandCard = BuildingCard(cards, "stand", "grandstand", "cash", seatsGuests: true),
            StableCard = BuildingCard(cards, "stable", "stable", "cash"),
            FarmCard = BuildingCard(cards, "farm", "plant", "carrot"),
        };
    });

    private static StatisticsCard BuildingCard(SceneObject cards, string id, string icon, string yield, bool seatsGuests = false)
    {
        // The id names the child and also forms the text keys: "farm" leads to statistics.farm and
        // farm.title.
        var root = cards.Child(id);
        var card = root.Add(RecordScreens.FiguresCard(root, $"statistics.{id}", icon, yield, seatsGuests));
        card.TitleText.Text = new($"{id}.title");
        return card;
    }

    private static HorseEventQuestScreen.LaneRow Lane(Widget lanes)
    {
        var header = Text("horse.lane", TextStyle.Body.OneLine.In(Theme.Header)).Left();
        // The quest entry is instantiated into this column, so the jump animation can swell the
        // column around it. The "all done" card starts hidden below.
        var slot = Column();
        var done = CardRow(Icon("check", 48), Lines(Text("quests.allDone"))).Hidden();
        lanes.With(Column(header, slot, done).Gap(4));
        return new(header, QuestScreens.Entry.Instantiate(slot.Object), done, UpgradeKit.Jumping(slot, swell: 0.05f));
    }

    /// <summary>The bar of claimed quests, with each medal standing over the count that earns it.</summary>
    private static HorseEventSlider MedalTrack(out LocalizableText counter)
    {
        var config = HorseEvent.Config;
        // One icon for each trophy target, by index; a fourth target would need a fourth icon
        // here.
        string[] icons = ["trophy-bronze", "trophy-silver", "trophy"];
        var markers = Row().Gap(0).High(72);
        foreach (var (index, target) in config.TrophyTargets.Index())
        {
            var count = Value(TextStyle.Small.OneLine.In(Theme.Ink));
            var bonus = Text("trophies.bonus", TextStyle.Small.OneLine.In(Theme.Gain));
            count.SetText(target);
            // Trophies are counted from 1 in GetTrophyBonus, and a bonus of 0.1 is shown as 10.
            bonus.SetText($"{Math.Round(config.GetTrophyBonus(index + 1) * 100)}");
            var marker = Column(bonus, Icon(icons[index], 44), count).Gap(0).Aligning(Align.Center).Wide(MarkerWidth);
            // Each segment grows by its distance from the previous target. Targets of 5, 12 and 20
            // would give 5, 7 and 8, so the segments end at 5/20, 12/20 and 20/20 of the row, in
            // step with the bar below.
            var share = target - (index > 0 ? config.TrophyTargets[index - 1] : 0);
            // Shifts the marker right by half its width, so that its middle stands on the
            // segment's end.
            markers.With(Stack(marker.Pinned(Align.End, Align.End, right: MarkerWidth / 2)).High(92).Grow(share));
        }

        counter = Text("quests.counter", TextStyle.Small);
        var bar = Bar(Theme.Gold, Value(TextStyle.Small.Outlined.OneLine).As(out var claimed));
        var note = Column(Text("horse.medals", TextStyle.Body).Left(), counter.Left()).Gap(0).Wide(200).Pinned(
            Align.Start, Align.Center);
        // The right padding of 32 + 8 makes room for the half of the last marker that hangs over
        // the end.
        var card = Card(markers.High(92).With(note), bar).Gap(2).Padded(new Edges(16, 8, MarkerWidth / 2 + 8, 16));
        return new HorseEventSlider { Slider = bar, MissionsClaimed = claimed }.Driving(card);
    }
}
