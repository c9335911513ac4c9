/*
 * Checks layout, text, pointer input and painting of widgets on a 1000 by 1000 display. Each test
 * hangs its widgets on a Canvas and then reads rectangles or sends input through TestRuntime.
 * Layout results are read straight after a change, with no frame in between, so they must be up to
 * date on demand. Screen y grows upwards from the bottom edge.
 */
namespace quorvel.tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestRuntime game = new();

    public WidgetTests() => Display.Resize(1000, 1000);

    private static WidgetSystem Widgets => Runtime.Get<WidgetSystem>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_its_width_and_follows_changes_at_once()
    {
        var (left, middle, right) = (Box(100, 40), new Widget { Grow = 1, Height = 20 }, Box(50, 60));
        var row = new Widget { Flow = Flow.Row, Gap = 10, Padding = 20, AlignY = Align.Start }.With(left, middle, right);
        new Canvas(CanvasLayer.Hud).With(row);
        // x is padding 20 + left 100 + gap 10 = 130, and the width is what remains: 1000 - 40 -
        // 150 - 20 = 790. The row is 60 + 40 = 100 high at the top of the screen, and the middle
        // box is centred in it.
        Assert.Equal(new Rect(130, 940, 790, 20), middle.ScreenRect);

        left.Visible = false;
        // A hidden widget gives up its gap as well as its width: 1000 - 40 - 50 - 10 = 900.
        Assert.Equal(new Rect(20, 940, 900, 20), middle.ScreenRect);

        Display.Resize(1000, 500);
        // Half the height halves the scale, so the row is laid out 2000 wide: (2000 - 20 - 50) / 2
        // = 965, and the 50 by 60 box becomes 25 by 30.
        Assert.Equal(new Rect(965, 460, 25, 30), right.ScreenRect);
    }

    /// <summary>
    /// With MaxLines 0 text may wrap freely, and with 1 it must shrink to fit. The single long word
    /// takes several lines and is still reported; the last text does not fit even when shrunk.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", 0, true, false)]
    [InlineData("日本語の文章は空白がなくても折り返されます", 0, true, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitänsmütze", 0, true, true)]
    [InlineData("a little too long", 1, false, false)]
    [InlineData("far too long to fit on one line at any size", 1, false, true)]
    public void Text_wraps_or_shrinks_and_is_reported_when_neither_helps(string text, int maxLines, bool wraps, bool clipped)
    {
        var label = new Label { Text = text, Width = 150, MaxLines = maxLines, AlignY = Align.Center };
        new Canvas(CanvasLayer.Hud).With(label);
        // A height above two font sizes stands for more than one line.
        Assert.Equal(wraps, label.Size.Y > 2 * label.FontSize);
        Assert.Equal(clipped, Widgets.FindClipped().Count > 0);
    }

    [Theory]
    [InlineData("スロットを", "", "クリック！")]
    [InlineData("最初の", "", "お客さんですよ。")]
    [InlineData("슬롯머신을", " ", "클릭하세요")]
    public void Japanese_breaks_between_phrases_and_Korean_between_words(string first, string gap, string second)
    {
        var text = $"<link=\"first\">{first}</link>{gap}<link=\"second\">{second}</link>";
        var label = new Label { Text = text, Width = 200, AlignY = Align.Center };
        new Canvas(CanvasLayer.Hud).With(label);

        // Scans the label's whole width, x 400 to 599, along one line of text. Places without a
        // link give null, which Concat drops, so a line holding parts of both links would return
        // both names.
        string LinksAlong(int y) => string.Concat(Enumerable.Range(400, 200).Select(x => label.LinkAt(new(x, y))).Distinct());
        Assert.Equal("first", LinksAlong(514));
        Assert.Equal("second", LinksAlong(486));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(30, 0)]
    public void Texts_that_overlap_are_reported(float apart, int findings)
    {
        var above = new Label { Text = "above", AlignY = Align.Center, Offset = new(0, apart) };
        new Canvas(CanvasLayer.Hud).With(above, new Label { Text = "below" });
        // Two overlapping labels count as one finding, not one each.
        Assert.Equal(findings, Widgets.FindClipped().Count);
    }

    [Fact]
    public void Tags_are_not_characters_and_links_are_found_under_the_pointer()
    {
        var label = new Label { Text = "<color=#FF0000>aaaa</color><link=\"terms\">bbbb</link>" };
        new Canvas(CanvasLayer.Hud).With(label);
        Assert.Equal(8, label.CharacterCount);
        // The text is centred on x = 500, so 520 falls among the b characters and 480 among the a
        // characters.
        Assert.Equal("terms", label.LinkAt(new Vector2(520, 500)));
        Assert.Null(label.LinkAt(new Vector2(480, 500)));
    }

    [Fact]
    public void The_frontmost_widget_takes_the_click_unless_the_pointer_leaves_it()
    {
        var clicks = new List<string>();
        var (front, back) = (new PlainButton { Width = 100, Height = 100 }, new PlainButton());
        front.Clicked += () => clicks.Add("front");
        back.Clicked += () => clicks.Add("back");
        // The front canvas is created first, so it is the layer that puts it on top, not the order
        // of creation.
        new Canvas(CanvasLayer.Menus).With(front.With(new Image { BlocksPointer = true }));
        new Canvas(CanvasLayer.Hud).With(back);

        // The click is aimed at the back button but lands on the front one, which covers the
        // centre. The press that follows leaves the front button's area before the release, so it
        // adds no second click.
        game.Click(back);
        game.PressAt(new Vector2(500));
        game.MoveTo(new Vector2(700));
        Assert.False(front.IsPressed);
        game.Release();
        Assert.Equal(["front"], clicks);
    }

    [Fact]
    public void A_scroll_view_that_takes_a_drag_cancels_the_press()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => new PlainButton { Height = 100 }).ToArray();
        var content = new Widget { Flow = Flow.Column }.With(rows);
        var view = new ScrollView { Content = content, Height = 400 }.With(content);
        new Canvas(CanvasLayer.Menus).With(view);
        var clicks = 0;
        rows[3].Clicked += () => clicks++;

        game.PressAt(rows[3].ScreenRect.Center);
        game.MoveTo(Input.MousePosition + new Vector2(0, 160));
        // The rows are 2000 high in a view of 400, which leaves 1600 to scroll. Dragging by 160
        // moves a tenth of that, from 1 at the top to 0.9.
        Assert.Equal(0.9f, view.NormalizedPosition, 0.001f);
        game.Release();
        Assert.Equal(0, clicks);

        // The last row lies below the visible part until Reveal scrolls to it.
        Assert.False(Widgets.IsReachable(rows[19]));
        ScrollView.Reveal(rows[19]);
        Assert.True(Widgets.IsReachable(rows[19]));
    }

    [Fact]
    public void A_frame_without_change_allocates_nothing_and_is_one_batch()
    {
        var panel = new Image { Sprite = new PanelSprite(Color.White, 16) { Shadow = 8 }, Width = 400, Height = 200 };
        var label = new Label { Text = "<sprite=0>Привет 안녕", Sprites = [new IconSprite("cash")], OutlineWidth = 2 };
        new Canvas(CanvasLayer.Hud).With(panel.With(label));
        // One of five frames must allocate nothing, so work done only the first time does not fail
        // the test.
        Assert.Contains(Enumerable.Range(0, 5), _ => BytesAllocatedByFrame() == 0);
        // Panel, icon, outline and both scripts must share a single batch.
        Assert.Equal(1, Widgets.Screen.Batches.Length);
        Assert.Empty(game.Errors);
    }

    private static Widget Box(float width, float height) => new() { Width = width, Height = height };

    /// <summary>
    /// The counter only grows and is not lowered by a collection, so the difference is what this
    /// thread allocated. Paint is called here so that drawing is measured too.
    /// </summary>
    private long BytesAllocatedByFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames();
        Widgets.Paint();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
