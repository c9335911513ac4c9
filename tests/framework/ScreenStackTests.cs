/*
 * Drives a menu's screen stack and the back key through simulated time and checks the order of
 * callbacks. Pushes and pops are queued and each waits for the fade before it, so the tests issue
 * commands in one go and then step the clock. Screen probes and controller events write to one
 * shared list, which CallsAfter reads and empties.
 */
namespace quorvel.tests;

public sealed class ScreenStackTests : IDisposable
{
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Field initialisers run from top to bottom, so the runtime has to stand above the menu, which
    /// creates a scene object.
    /// </summary>
    private readonly TestRuntime game = new();
    private readonly List<string> calls = [];
    private readonly ScreenController menu = new SceneObject("menu")
        .Add(new ScreenController { Type = AbstractScreenController.ScreenType.Menu });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Builds a new template on each call. Tests may pop with a different instance from the one
    /// they pushed, which works because screens are matched by id.
    /// </summary>
    private Template<Probe> Screen(string id) => new(id, root => new Probe(calls)
    {
        ScreenId = id,
        AnimationComp = root.Add(new Animation()),
        FadeInAnim = new Clip("in", FadeSeconds),
        FadeOutAnim = new Clip("out", FadeSeconds),
    });

    /// <summary>
    /// Clearing the list means that each assertion sees only the calls made since the previous one.
    /// </summary>
    private string CallsAfter(double seconds)
    {
        game.Seconds(seconds);
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    [Fact]
    public void CommandsWaitForEachOthersFades()
    {
        var (a, b) = (Screen("a"), Screen("b"));
        ScreenControllerEvents.Instance.SceenPushed += id => calls.Add("pushed:" + id);
        ScreenControllerEvents.Instance.ScreenPopped += id => calls.Add("popped:" + id);

        menu.PushScreen(a);
        // The second push of a is dropped: a.init appears once, and only one child is left at the
        // end.
        menu.PushScreen(a);
        menu.PushScreen(b);
        menu.PopScreen(b, () => calls.Add("closed"));
        // By the time this command runs b is already gone. Nothing closes, but the callback must
        // still run, or a caller waiting for it would hang.
        menu.PopScreen(b, () => calls.Add("absent"));

        // Stopping half a fade in keeps the later checks in mid-fade too, at about 0.1, 0.3 and
        // 0.5 seconds, so frame rounding cannot push an event across a boundary. Fades end near
        // 0.2, 0.4 and 0.6.
        Assert.Equal("a.init a.open", CallsAfter(FadeSeconds / 2));
        Assert.Equal("pushed:a a.cover b.init b.open", CallsAfter(FadeSeconds));
        Assert.Equal("pushed:b", CallsAfter(FadeSeconds));
        Assert.Equal("b.close a.uncover popped:b closed absent", CallsAfter(1));
        Assert.Equal("a", Assert.Single(menu.Object.Children).Name);
    }

    [Fact]
    public void PoppingBelowTheTopLeavesItAloneAndPopAllGoesTopFirst()
    {
        Array.ForEach(["a", "b", "c"], id => menu.PushScreen(Screen(id)));
        CallsAfter(1);

        // b lies under c, so only b closes: c is not hidden and a is not uncovered.
        menu.PopScreen(Screen("b"));
        Assert.Equal("b.close", CallsAfter(1));

        menu.PopAllScreens();
        // The screens are popped one at a time, so a is uncovered for a moment before it closes as
        // well.
        Assert.Equal("c.close a.uncover a.close", CallsAfter(1));
        Assert.Null(menu.GetCurrentScreenId());
    }

    [Fact]
    public void AScreenLostWithItsSceneDoesNotLengthenItsNextVisit()
    {
        var visits = new List<float>();
        ScreenControllerEvents.Instance.ScreenTiming += (_, _, seconds) => visits.Add(seconds);
        menu.PushScreen(Screen("a"));
        game.Seconds(5);
        // The new controller has the same type as the old one, so MenuInstance finds it after the
        // load; the menu field still refers to the old scene's controller.
        Scenes.Register("other", root => root.Add(new ScreenController { Type = menu.Type }));
        Scenes.Load("other");
        game.Seconds(5);

        ScreenController.MenuInstance.PushScreen(Screen("a"));
        game.Seconds(1);
        ScreenController.MenuInstance.PopTopScreen();
        game.Seconds(1);

        // The only visit reported lasts about one second. Neither the five seconds before the
        // scene change nor the five after it may be added to it.
        Assert.Equal(1, Assert.Single(visits), tolerance: 0.1);
    }

    [Fact]
    public void TheBackKeyReachesTheTopScreenElseTheContexts()
    {
        var back = BackButtonStack.Instance;
        Action lower = () => calls.Add("lower"), top = () => calls.Add("top");
        back.SetContextCallback(() => calls.Add("context"));
        back.AddCallback(lower);
        back.AddCallback(top);
        // Adding lower again neither moves it above top nor stores it twice: the first press still
        // reaches top, and one removal is enough to get rid of lower.
        back.AddCallback(lower);

        PressBack();
        back.SetIgnoreBackButtonOnScreen(true);
        PressBack();
        back.SetIgnoreBackButtonOnScreen(false);
        back.RemoveCallback(top);
        PressBack();
        back.RemoveCallback(lower);
        PressBack();

        Assert.Equal(["top", "context", "lower", "context"], calls);
    }

    private void PressBack()
    {
        Input.Feed.Press(Key.Escape);
        game.Frames();
        // Releasing the key and running frames lets the next call count as a new press and not as
        // a key held down.
        Input.Feed.Release(Key.Escape);
        game.Frames();
    }

    private sealed class Probe(List<string> calls) : IAnimatedScreen
    {
        public override void Init(object? data) => calls.Add($"{ScreenId}.init");

        public override void OnShow(bool firstTime) => calls.Add($"{ScreenId}.{(firstTime ? "open" : "uncover")}");

        public override void OnHide(bool lastTime) => calls.Add($"{ScreenId}.{(lastTime ? "close" : "cover")}");
    }
}
