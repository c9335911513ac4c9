/*
 * Shows sample screens filled with fixed texts and values, so that the kit can be judged without
 * game data. Controls is a page of general pieces and Upgrades a sheet of tiles, a bar and price
 * rows; Named finds either by the end of its template name. Both close by popping the top screen
 * of ScreenController.MenuInstance, so they belong on the menu stack.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>Screens that show every piece of the kit and every font, for checking a change of theme by eye.</summary>
public static class Gallery
{
    public static Template<EmptyScreen> Controls { get; } = Page("gallery.controls", "gallery.controls", page =>
    {
        page.HeaderIcon("settings");
        page.CloseButton.Clicked += _ => ScreenController.MenuInstance.PopTopScreen();
        page.AddAbove(Row(Tab("tab.1", "common.ok", "star").As(out var showing), Tab("tab.2", "common.back", "gift")));
        // A tab counts as showing when its state is disabled, so false gives the first tab its
        // gold face.
        showing.SetState(false);
        // The texts mix accented Latin, Cyrillic, Japanese and Korean with sprite and colour tags,
        // to bring gaps in the fonts to light. The tones and icons are enumerated, so a new one
        // appears here without an edit.
        page.Add(
            Hero("chest", 96),
            PlainText(text: "Größe, façade, niño <sprite=1> <color=#1F8A3A>+25%</color>\nКазино ждёт гостей"),
            PlainText(text: "カジノへようこそ！\n카지노에 오신 것을 환영합니다"),
            Grid(3, [.. Enum.GetValues<Tone>().Select(tone => Button($"tone.{tone}", "common.ok", tone))]),
            Section("gallery.controls"),
            CardRow(Icon("music"), Lines(Text("common.yes")), Toggle("toggle"), Switch("switch")),
            InputField("input", "common.cancel"),
            Grid(8, [.. IconLibrary.Names().Select(name => Icon(name, 56))]));
        page.Button("gallery.cancel", "common.cancel", Tone.Quiet);
        page.AddBelow(AdButton("gallery.ad", "common.collect")).With(Badge());
        return new EmptyScreen { ScreenId = page.Id };
    });

    public static Template<EmptyScreen> Upgrades { get; } = Sheet("gallery.upgrades", "gallery.upgrades", sheet =>
    {
        sheet.HeaderIcon("slots");
        sheet.CloseButton.Clicked += _ => ScreenController.MenuInstance.PopTopScreen();
        sheet.Add(
            Grid(2, StatTile("cash", "common.collect", out var income), StatTile("customers", "common.max", out var guests)),
            Bar(Theme.Gold, Text("common.max", TextStyle.Small.Outlined)).As(out var bar),
            Upgrade("seat", "cash", "1.25M", affordable: true),
            Upgrade("queue", "cash", "980.40B", affordable: false),
            Upgrade("parking", "chip", "50", affordable: true));
        // The out variables are filled by the pieces above, so the values can be set only after
        // those are built. The bar takes a fraction: 0.6 fills 60%.
        income.SetText("12,480");
        guests.SetText(24);
        bar.Value = 0.6f;
        return new EmptyScreen { ScreenId = sheet.Id };
    });

    /// <summary>
    /// A screen has to be in this array to be found: "upgrades" matches "gallery.upgrades", case
    /// included. Single throws when nothing matches.
    /// </summary>
    public static Template<EmptyScreen> Named(string name) =>
        new[] { Controls, Upgrades }.Single(screen => screen.Name == $"gallery.{name}");

    private static Image Upgrade(string icon, string currency, string price, bool affordable)
    {
        // The currency picks the colour, gold for "chip" and green otherwise, while an
        // unaffordable row shows the disabled face. The three sample rows thus cover all three
        // looks.
        var button = PriceButton($"buy.{icon}", currency, out var amount, "common.upgrade");
        amount.SetText(price);
        button.SetState(affordable);
        return CardRow(IconTile(icon), Lines(Text("gallery.upgrades"), Small("exit.message")), button);
    }
}
