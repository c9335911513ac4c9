/*
 * Checks the HUD in a complete play session: rewards in flight, the chip counter, the controls
 * behind a dialog and text that does not fit. The constructor waits for the town scene and a few
 * frames, because the HUD is reached through an instance that belongs to the scene. Tests then
 * trigger effects, messages or screens and wait in game time before they read the result.
 */
namespace quorvel.tests;

public sealed class HudTests : IDisposable
{
    private readonly PlaySession session = new();

    public HudTests()
    {
        session.WaitForScene("town");
        session.Frames(2);
    }

    private static HudContext Hud => HudContext.Instance!;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// The reward may land by itself, be cut short by a pause or lose its scene in flight. The
    /// callback has to run once in each case.
    /// </summary>
    [Theory]
    [InlineData("arrival")]
    [InlineData("pause")]
    [InlineData("leaving")]
    public void A_flying_reward_is_paid_exactly_once(string by)
    {
        var paid = 0;
        FXLayerManager.Instance!.PlayCashClaimedFx(Vector3.Zero, Hud.InfoHud.CashTransform.ScreenPosition, () => paid++);
        session.Wait(0.9);
        Assert.Equal(0, paid);
        switch (by)
        {
            // A pause pays at once, which is why the count is checked here before more time
            // passes.
            case "pause": session.Away(TimeSpan.FromSeconds(1)); Assert.Equal(1, paid); break;
            case "leaving": Scenes.Load("town"); break;
        }

        session.Wait(3);
        // A second flight without a callback shows that the first one's callback is not run again.
        // The instance is read anew, since "leaving" has reloaded the scene.
        FXLayerManager.Instance.PlayCashClaimedFx(Vector3.Zero, Vector3.One, null);
        session.Wait(3);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void The_chip_counter_ends_on_the_newest_balance()
    {
        var shown = (Label)Hud.InfoHud.GoldChipDisplay.CurrencyText.Object.Widget!;
        var stored = TransactionDBManager.Instance.Inventory.Currencies.GoldChips;
        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage(50));
        // The message's amount is added to the stored balance and defaults to none, so the second
        // message must replace the 50 still being counted up to.
        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
        session.Wait(1);
        Assert.Equal($"{stored}", shown.Text);

        GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage(50));
        session.Wait(1);
        Assert.Equal($"{stored + 50}", shown.Text);
    }

    [Fact]
    public void A_dialog_hides_the_controls_and_reports_the_back_key_as_such()
    {
        var answers = new List<YesNoMessageBox.ScreenResult>();
        ScreenController.MenuInstance.PushScreen(CommonDialogs.Exit, new YesNoMessageBox.Config { ClosedCallback = answers.Add });
        session.Wait(0.5);
        Assert.False(Hud.TopControls.ActiveSelf);
        session.Press(Key.Escape);
        // Escape reports Back but leaves the dialog standing, so its button can still be clicked
        // and gives the second answer.
        session.Click("exit.stay");
        Assert.Equal([YesNoMessageBox.ScreenResult.Back, YesNoMessageBox.ScreenResult.Yes], answers);

        ScreenController.MenuInstance.PopAllScreens();
        session.Wait(0.5);
        Assert.True(Hud.TopControls.ActiveSelf);
    }

    /// <summary>
    /// One wide and one upright window, since text that fits in one may be cut off in the other.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(506, 900)]
    public void The_kit_clips_no_text(int width, int height)
    {
        Display.Resize(width, height);
        ScreenController.MenuInstance.PushScreen(Gallery.Controls);
        ScreenController.MenuInstance.PushScreen(Gallery.Upgrades);
        session.Wait(1);
        Runtime.Get<WidgetSystem>().Paint();
        Assert.Empty(Runtime.Get<WidgetSystem>().FindClipped());
    }
}
