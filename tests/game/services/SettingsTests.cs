/*
 * Operates the settings screen and checks each switch by its effect: the mixed sound, the labels
 * shown, the vibration patterns and the sync mode. OpenSettings works after a fresh start, a
 * restart or a kill, so the same checks can be repeated on stored settings. Sound is judged from
 * samples that Loudest mixes itself.
 */
namespace quorvel.tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Mixes the given length into a buffer and returns the largest absolute sample. Each call
    /// moves the playing sounds on, so consecutive calls hear consecutive stretches.
    /// </summary>
    private static float Loudest(float seconds)
    {
        // The clips are synthesised in the background, and are silent until then.
        Task.WaitAll(Sounds.Lounge.Samples, Sounds.Click.Samples);
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        Lifecycle.Instance.Mixer.Mix(samples);
        return samples.Max(Math.Abs);
    }

    private static void OpenSettings(PlaySession game)
    {
        game.WaitForScene("town");
        game.Frames(2);
        game.Click("hud.settings");
    }

    [Fact]
    public void MusicAndSoundsFallSilentAtOnceAndStaySoAfterACrash()
    {
        const float Silence = 1e-5f;
        using var game = new PlaySession();
        OpenSettings(game);
        Assert.InRange(Loudest(seconds: 40), 0.05f, 0.99f);

        game.Click("settings.music");
        // This stretch is mixed and thrown away, so that what still rings after the click has
        // passed before silence is measured.
        _ = Loudest(seconds: 3);
        Assert.InRange(Loudest(seconds: 3), 0, Silence);
        game.Wait(1);
        // With the music off, the click on this button is the only thing to hear. The same click
        // is repeated below to show that it has become silent.
        game.Click("settings.vibration");
        Assert.InRange(Loudest(seconds: 3), 0.01f, 0.99f);
        game.Click("settings.sound");
        game.Wait(2);
        game.Click("settings.vibration");
        Assert.InRange(Loudest(seconds: 3), 0, Silence);

        // After a kill only what was already stored can count, so the silence below proves that
        // both switches had been saved.
        game.Kill();
        OpenSettings(game);
        Assert.InRange(Loudest(seconds: 3), 0, Silence);
        // The second click brings the music back, while the sound effects must stay off.
        game.Click("settings.music");
        Assert.InRange(Loudest(seconds: 3), 0.05f, 0.99f);
        Assert.False(LocalSettingsManager.Instance.SFX);
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndAfterARestart()
    {
        using var content = new EditedContent();
        content.Write("LanguageConfig.yaml", "supportedLanguageList: [EN, DE]");
        content.Write("texts/de.yaml", "settings.title: Einstellungen");
        using var game = new PlaySession(content.Options);
        OpenSettings(game);

        game.Click("settings.language");
        game.Click("language.en");
        // Choosing the language already in use leaves the screen open for the next choice.
        Assert.Equal("language", GameState.Screen);
        game.Click("language.de");
        Assert.Contains("Einstellungen", Shown());

        game.Restart();
        OpenSettings(game);
        Assert.Contains("Einstellungen", Shown());

        static IEnumerable<string> Shown() => Targets.Widgets.VisibleWidgets().OfType<Label>().Select(label => label.Text);
    }

    [Fact]
    public void ButtonsVibrateUntilThatIsSwitchedOff()
    {
        using var game = new PlaySession();
        var motor = new Motor();
        Runtime.Set<IVibrator>(motor);
        OpenSettings(game);
        game.Click("settings.vibration");
        Assert.Contains(VibrationPattern.LongTick, motor);

        // The click that switches vibration off still vibrates once. Clearing it leaves only what
        // comes afterwards.
        motor.Clear();
        Assert.True(ZarvineV2GameDBService.Instance.FastSyncMode);
        game.Click("settings.close");

        Assert.Empty(motor);
        // Fast syncing lasts only as long as the settings are open.
        Assert.False(ZarvineV2GameDBService.Instance.FastSyncMode);
    }

    /// <summary>
    /// With 20 live and 8 on the server, 12 are missing. A server ahead at 21 must give 0, where
    /// unsigned subtraction would wrap around. Null means that no number has come yet.
    /// </summary>
    [Theory]
    [InlineData(null, " 20 (Connecting...)")]
    [InlineData(8UL, " 20 (Not synced: 12)")]
    [InlineData(21UL, " 20 (Not synced: 0)")]
    public void TheVersionLineCountsWhatTheServerLacks(ulong? onServer, string ending)
    {
        using var game = new TestRuntime();

        Assert.EndsWith(ending, SettingsScreen.VersionLine(live: 20, onServer));
    }

    private sealed class Motor : List<VibrationPattern>, IVibrator
    {
        public void Vibrate(VibrationPattern pattern) => Add(pattern);
    }
}
