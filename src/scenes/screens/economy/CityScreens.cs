/*
 * Builds the page that lists the cities and the overlay that shows the town with its name and a
 * way back. The list page creates no rows itself: it gives its screen the page body as container
 * and two row templates to fill it with. Both templates come from Entry and differ only in id and
 * card colour, so a change to a row's layout belongs there.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The list of cities and the view over the whole town.</summary>
public static class CityScreens
{
    private const float Step = Theme.Step;

    public static Template<AscensionScreen> List { get; } = Page("cities", "cities.title", page =>
    {
        page.HeaderIcon("city");
        page.AddAbove(Small("cities.desc").Margin(new Edges(Step, 0, Step, Step / 2)));
        // Row A's card is the usual card colour moved 12 percent of the way to gold, and row B's
        // is the plain card colour. Both must stay interchangeable in everything else.
        return new AscensionScreen
        {
            ScreenId = page.Id,
            Container = page.Body.Object,
            Scroll = page.Scroll,
            AscensionCityEntryPrefabA = Entry("city row A", Color.Lerp(Theme.Card, Theme.Gold, 0.12f)),
            AscensionCityEntryPrefabB = Entry("city row B", Theme.Card),
        };
    });

    public static Template<TownOverviewScreen> Overview { get; } = Overlay("overview", overlay =>
    {
        // Without a sprite the click catcher draws nothing over the town, which this screen exists
        // to show.
        overlay.ClickCatcher.Sprite = null;
        overlay.Panel.Aligned(Align.Stretch, Align.End).Margin(new Edges(0, Step));
        var close = Button("overview.close", "common.back").AtLeast(200, Theme.ButtonHeight).Aligned(Align.Center);
        overlay.Add(Value(TextStyle.Title.Outlined).As(out var name), close);
        return new TownOverviewScreen { ScreenId = overlay.Id, CloseButton = close, CityName = name };
    });

    private static Template<AscensionCityEntry> Entry(string id, Color color) => new(id, root =>
    {
        var picture = Icon("city", 104);
        var purchased = Icon("check", 36).Pinned(Align.End, Align.End, right: 4, up: -4);
        var bonus = Tag(Theme.ColorOf(Tone.Gold), Text("cities.bonus", TextStyle.Small.Outlined.OneLine).As(out var multiplier));
        var current = Tag("cities.current", Theme.Buy);
        // The state tags are all built into the row and none is hidden here, so a fresh row
        // carries every one until the entry sets them. A new state needs a tag here and a field on
        // the entry.
        var (sold, locked) = (Tag("cities.sold", Theme.Quiet), Tag("cities.locked", Theme.Quiet));
        var card = Card(
            color,
            Row(
                Stack(picture, purchased),
                Lines(
                    Value(TextStyle.Heading).As(out var name),
                    Value(TextStyle.Small).As(out var desc),
                    Row(current, sold, locked, bonus).Margin(new Edges(0, 6, 0, 0)))).Gap(2 * Step),
            PriceButton("", "cash", out var cost, "cities.unlock").As(out var unlock));
        return new AscensionCityEntry
        {
            Hidden = new("cities.hidden"),
            HiddenDesc = new("cities.hidden.desc"),
            Card = card.Into(root),
            Name = name,
            Desc = desc,
            Multiplier = multiplier,
            Cost = cost,
            Icon = picture,
            Purchased = purchased,
            BonusPanel = bonus,
            CurrentPanel = current,
            SoldPanel = sold,
            LockedPanel = locked,
            UnlockButton = unlock,
        };
    });
}
