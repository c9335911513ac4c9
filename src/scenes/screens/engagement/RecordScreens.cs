/*
 * Builds the statistics and trophy dialogs and the entries they are filled with. Each dialog gives
 * its screen an entry template and an empty column to put copies in. FiguresCard is public because
 * it lays its card out under any object it is given; here it makes the statistics entry, with an
 * icon, title, level, rates and a search button. Rate supplies the two figures on that card.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The screens that look back on the town: its statistics and its trophies.</summary>
public static class RecordScreens
{
    /// <summary>
    /// Runs parallel to TrophyStrings in the entry below: index 0 goes with trophies.none and index
    /// 3 with trophies.gold. Add or reorder in both lists together, or pictures and names no longer
    /// match.
    /// </summary>
    private static readonly string[] TrophyIcons = ["horseshoe", "trophy-bronze", "trophy-silver", "trophy"];

    /// <summary>
    /// A template has one fixed id and icon, so these are only starting values for a hall; the
    /// screen gets the icon and texts as fields to change on each copy.
    /// </summary>
    private static readonly Template<StatisticsCard> HallCard =
        new("statistics.card", root => FiguresCard(root, "statistics.hall", "slots", "cash", seatsGuests: true));

    private static readonly Template<TrophyEntry> Trophy = new("trophies.entry", root =>
    {
        CardRow(
            IconTile(Icon("trophy", 56).As(out var icon)),
            Lines(Value().As(out var name), Small("trophies.week").As(out var week)),
            Text("trophies.bonus", TextStyle.Heading.In(Theme.Gain)).As(out var bonus)).Into(root);
        return new TrophyEntry
        {
            Header = week,
            Text = name,
            Bonus = bonus,
            Icon = icon,
            TrophySprites = [.. TrophyIcons.Select(picture => new IconSprite(picture))],
            TrophyStrings = [new("trophies.none"), new("trophies.bronze"), new("trophies.silver"), new("trophies.gold")],
        };
    });

    public static Template<StatisticsScreen> Statistics { get; } = Dialog("statistics", "statistics.title", box =>
    {
        box.HeaderIcon("statistics");
        box.Panel.AtMost(ScreenFrame.WidestPanel).Margin(new Edges(Theme.Step, Theme.InfoBarHeight + Theme.Step));
        box.AddAbove(Small("statistics.hint").Margin(new Edges(0, 0, 0, Theme.Step)));
        return new StatisticsScreen { ScreenId = box.Id, StatisticsCardPrefab = HallCard, Container = box.Add(Column()).Object };
    });

    public static Template<TrophyScreen> Trophies { get; } = Dialog("trophies", "trophies.title", box =>
    {
        box.HeaderIcon("trophy");
        var style = TextStyle.Heading.Outlined;
        box.AddAbove(Banner(Theme.Buy, Row(
            Icon("cash-pile", 48),
            Text("trophies.total", TextStyle.Body.Outlined).Left().Grow(),
            Text("trophies.bonus", style).As(out var bonus))));
        // Added before the entry column, which the initialiser below creates, so the note comes
        // first in the box. It is built visible and passed on as NoTrophiesPanel.
        var empty = box.Add(Column(Icon(new IconSprite("trophy", Grey: true), 112), Text("trophies.empty")).Margin(Theme.Step));
        return new TrophyScreen
        {
            ScreenId = box.Id,
            EntryContainer = box.Add(Column()).Object,
            HorseTrophyPrefab = Trophy,
            NoTrophiesPanel = empty,
            CashBonus = bonus,
        };
    });

    /// <summary>Lays a building's level and rates out under the object. The id is its button's.</summary>
    public static StatisticsCard FiguresCard(SceneObject root, string id, string iconName, string yieldIcon, bool seatsGuests)
    {
        var figure = TextStyle.Small.OneLine.In(Theme.Ink);
        var heading = Row(Value().As(out var title).Left().Grow(), Text("common.level", TextStyle.Small.OneLine).As(out var level));
        var figures = Grid(2, Rate(yieldIcon, figure.In(Theme.Gain), out var revenue), Rate("customers", figure, out var customers).As(out var guests));
        // Hides the guests' rate for a building that seats none. The text inside still exists and
        // is returned as CustomersText, so code that fills the card can set it without a null
        // check.
        guests.Visible = seatsGuests;
        CardRow(
            IconTile(Icon(iconName, 54).As(out var icon)),
            Column(heading, figures).Gap(4).Grow(),
            IconButton(id, "search").As(out var search)).Into(root);
        return new StatisticsCard
        {
            TitleText = title,
            RevenueText = revenue,
            CustomersText = customers,
            LevelText = level,
            Icon = icon,
            SearchButton = search,
        };
    }

    /// <summary>
    /// Returns the row for layout and its text through value, because callers need to place the one
    /// and later write to the other. Both rates use the same per-minute wording, and only the icon
    /// and style tell them apart.
    /// </summary>
    private static Widget Rate(string icon, TextStyle style, out LocalizableText value) =>
        Row(Icon(icon, 28), Text("statistics.perMinute", style).As(out value).Left().Grow()).Gap(4);
}
