/*
 * Builds three screens about halls: a sheet that upgrades one hall, a page that lists halls to
 * build, and an overlay that celebrates a new one. The sheet and the overlay both show furniture
 * through Turntable, which pairs an image with the camera that renders it. The list passes ListRow
 * to its screen as the template for its entries. In each case the builder only arranges widgets
 * and hands them over; levels, prices and names are filled in by the screen objects.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The screens about halls: upgrading one, choosing the next, and celebrating it.</summary>
public static class HallScreens
{
    /// <summary>
    /// Turntable passes this span to Preview at both sizes, 184 by 160 in the sheet and 460 by 380
    /// in the overlay, so a change affects both screens.
    /// </summary>
    private const float FurnitureSpan = 7.5f;

    private static readonly Template<ManagerEntry> ListRow = new("halls.row", root =>
    {
        // The build button and the check mark share one place in the row. The entry receives each
        // of them and the stack itself, so it can switch between them or treat the whole side as
        // one.
        var right = Stack(
            PriceButton("halls.build", "cash", out var price, "halls.build").Wide(ButtonWidth).As(out var build),
            Icon("check", 48).Margin(Theme.Step).As(out var check));
        CardRow(
            IconTile(Icon("slots", 56).As(out var icon)),
            Lines(
                Value().As(out var title),
                Value(TextStyle.Small).As(out var description),
                Small("halls.needsPrevious").As(out var needsPrevious),
                Small("halls.needsCity").As(out var needsCity)),
            right,
            Icon("lock", 40).Margin(12).As(out var padlock)).Into(root);
        return new ManagerEntry
        {
            UpgradeButton = build,
            CostText = price,
            TitleText = title,
            DescText = description,
            ErrorRequirePreviousFloor = needsPrevious,
            ErrorRequireNextCity = needsCity,
            Icon = icon,
            Checkmark = check,
            RightLayout = right,
            Padlock = padlock,
        };
    });

    [Asset("screens/hall")]
    public static Template<UpgradePlayAreaScreen> Upgrade { get; } = Sheet("hall", "area01.name", sheet =>
    {
        var arrows = sheet.Arrows(out var previous, out var next);
        // Unlike the emitter in Opened, this one is not told to play on enable; it goes to the
        // screen as MultiplierFx, to be started when a multiplier is reached. The with expression
        // changes the burst in a copy and leaves the shared Confetti as it is.
        var confetti = UiEffects.Emitter(UiEffects.Confetti with { Burst = 70 }).Pinned(Align.Center, Align.Start);
        var preview = Turntable(184, 160);
        // Yields two things: the widget, which becomes the content of the level offer below, and
        // the milestones object, through which the screen drives it.
        var progress = Milestones("hall.multiplier", out var milestones);
        var counts = Row(
            Figure("seat", "hall.seats.title").As(out var seatCount),
            Figure("queue", "hall.queue.title").As(out var queueLength),
            Figure("clock", "hall.duration", "hall.seconds").As(out var duration)).Grow().Aligning(Align.Stretch);
        var income = Figure("cash", "upgrades.income", style: TextStyle.Heading);
        // The seat offer is the only one here that lists a locked state besides gain and max; the
        // queue offer has just those two.
        sheet.Add(
            Row(Showcase(preview, confetti), Column(income, counts).Grow()).Aligning(Align.Stretch),
            Offer("hall.level", "cash", progress).As(out var upgrade),
            Offer("hall.seats", "seat", "cash", "gain", "locked", "max").As(out var seats),
            Offer("hall.queue", "queue", "cash", "gain", "max").As(out var queue));
        return new UpgradePlayAreaScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            HeaderText = sheet.Title.Margin(new Edges(60, 0)),
            HeaderIcon = sheet.HeaderIcon("slots"),
            FloorControls = arrows,
            PrevFloor = previous,
            NextFloor = next,
            Preview = preview,
            PriceInfo = income,
            SeatInfo = seatCount,
            BarInfo = queueLength,
            DurationInfo = duration,
            Milestones = milestones,
            MultiplierFx = confetti,
            MultiplierReachedSfx = Sounds.Fanfare,
            Upgrade = upgrade,
            UpgradeSlot = seats,
            UpgradeQueue = queue,
        };
    });

    [Asset("screens/halls")]
    public static Template<ManagerScreen> List { get; } = Page("halls", "halls.title", page =>
    {
        page.HeaderIcon("build");
        return new ManagerScreen { ScreenId = page.Id, Container = page.Body.Gap(Theme.Step).Object, ManagerEntry = ListRow };
    });

    [Asset("screens/newHall")]
    public static Template<UnlockAreaScreen> Opened { get; } = Overlay("newHall", overlay =>
    {
        // Held as a whole because the overlay shows only its Image, while the screen needs the
        // preview object with its camera.
        var preview = Turntable(460, 380);
        overlay.Add(
            Text("newHall.title", TextStyle.Heading.Outlined.In(Theme.Gold)),
            Value(TextStyle.Title.Outlined).As(out var name),
            Hero(preview.Image, 300),
            UiEffects.Emitter(UiEffects.Confetti with { Burst = 70 }, playOnEnable: true).Pinned(Align.Center, Align.Center),
            Button("newHall.continue", "common.continue", Tone.Buy).Wide(280).Aligned(Align.Center).As(out var proceed));
        return new UnlockAreaScreen
        {
            ScreenId = overlay.Id,
            PlayAreaTitle = name,
            Preview = preview,
            CloseButton = proceed,
            FadeInSound = Sounds.Fanfare,
        };
    });

    /// <summary>
    /// Image has to be set before UiCamera: initialisers run in the order written, and the call to
    /// Preview is what assigns camera.
    /// </summary>
    private static SeatGroupPreview Turntable(float width, float height) =>
        new() { Image = Preview(width, height, FurnitureSpan, out var camera), UiCamera = camera };

    /// <summary>
    /// Only the preview's image is placed here, between the glow and the effect; the caller keeps
    /// the preview object and hands it to the screen.
    /// </summary>
    private static Image Showcase(SeatGroupPreview preview, Component effect) => new Image
    {
        Sprite = Theme.Showcase,
    }.With(Shape("glow", Color.White.WithAlpha(0.35f), 160), preview.Image, effect);
}
