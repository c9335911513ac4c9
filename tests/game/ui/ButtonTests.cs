/*
 * Checks how a button and a switch answer the pointer, using a bare TestRuntime. xUnit builds a
 * new instance for each test, so each one starts with a fresh button on a HUD canvas and an empty
 * list. Both click events of the button write into that shared list, which therefore shows what
 * fired and in which order. The tests feed presses, let frames or seconds pass, and then read the
 * list or the widget's state.
 */
using static quorvel.scenes.Kit;

namespace quorvel.tests;

public sealed class ButtonTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly SceneObject scene = new("scene");
    private readonly StatefulButton button;
    private readonly List<string> heard = [];

    public ButtonTests()
    {
        button = Button("buy", "common.buy").Aligned(Align.Center);
        ScreenLayers.NewCanvas(scene, CanvasLayer.Hud).With(button);
        button.Clicked += _ => heard.Add("clicked");
        button.DisabledClicked += _ => heard.Add("refused");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The broadcast carries the button's id and comes before its own event, hence "buy clicked". A
    /// blocked press is silent on both channels, and IgnoreTutorial outweighs a delegate that says
    /// no.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "buy clicked")]
    [InlineData(false, true, false, "buy refused")]
    [InlineData(true, false, false, "")]
    [InlineData(true, false, true, "buy clicked")]
    public void A_press_is_broadcast_in_both_states_unless_it_is_blocked(bool state, bool allowed, bool ignores, string expected)
    {
        UIManager.Instance.ButtonClicked += heard.Add;
        button.SetState(state);
        button.SetTutorialCheckDelegate(_ => allowed);
        button.IgnoreTutorial = ignores;
        game.Click(button);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Holding_repeats_speeds_up_and_ends_without_an_extra_click()
    {
        button.Repeating().SetTapHoldDelay(4);
        button.SetFastTapHoldDelay(20);
        // The negative rate must leave the earlier 4 per second in force; the count of five below
        // depends on it.
        button.SetTapHoldDelay(-3);
        game.PressAt(button.ScreenRect.Center);
        game.Seconds(button.InitialTapDelay + 0.05);
        Assert.Single(heard);

        // One frame that lasts a whole second has to catch up on four repeats: 1 + 4 × 1 = 5.
        game.Runtime.RunFrame(1);
        Assert.Equal(5, heard.Count);

        game.Seconds(button.FastTapDelay);
        heard.Clear();
        game.Seconds(1);
        var repeats = heard.Count;
        game.Release();
        Assert.InRange(repeats, 19, 21);
        Assert.Equal(repeats, heard.Count);
    }

    [Fact]
    public void A_hold_stops_when_the_button_turns_disabled()
    {
        // The constructor's handler was added first, so "clicked" is noted before this one
        // disables the button. The hold then yields a single refusal, not one per repeat.
        button.Repeating().Clicked += _ => button.SetState(false);
        game.PressAt(button.ScreenRect.Center);
        game.Seconds(2);
        game.Release();
        Assert.Equal(["clicked", "refused"], heard);
    }

    [Fact]
    public void A_highlight_waits_for_the_tutorial_layer_and_goes_with_its_button()
    {
        // Asked for before the layers are built, so the mark can only appear once the tutorial
        // layer exists.
        button.EnableHighlight();
        game.Frames();
        ScreenLayers.Build(scene);
        game.Frames();
        var marks = ScreenController.TutorialInstance.Object.Children;
        Assert.Equal(0, Vector3.Distance(button.ContentTransform!.ScreenPosition, Assert.Single(marks).Position), 0.01f);

        button.Object.Destroy();
        game.Frames();
        // Relies on marks being the layer's own child list, read again after the button is gone.
        Assert.Empty(marks);
        Assert.False(UIManager.Instance.IsRegistered("buy"));
    }

    [Fact]
    public void A_switch_that_is_dragged_and_released_over_itself_flips_once()
    {
        var toggle = Switch("switch").Aligned(Align.Center);
        ScreenLayers.NewCanvas(scene, CanvasLayer.Menus).With(toggle);
        game.PressAt(Display.Size / 2);
        game.MoveTo(Display.Size / 2 + new Vector2(20, 0));
        game.Release();
        // A flip for the drag and another for the release would cancel out and leave the switch
        // off.
        Assert.True(toggle.State);

        game.Click("switch");
        Assert.False(toggle.State);
    }
}
