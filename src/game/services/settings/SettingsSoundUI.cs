/*
 * Connects three toggles to the stored local settings while the panel is shown. OnShow subscribes
 * and brings each toggle to its stored state; OnHide removes the same handlers, so that showing
 * the panel again does not double them. Music and effects also go on to AudioManager, which sets
 * the mixer.
 */
namespace quorvel.ui;

/// <summary>The switches for music, effects and vibration. A change is stored and heard at once.</summary>
public sealed class SettingsSoundUI : ISubUI
{
    public required ToggleButton MusicToggle { get; init; }
    public required ToggleButton SoundToggle { get; init; }
    public required ToggleButton VibrationToggle { get; init; }

    private static LocalSettingsManager Settings => LocalSettingsManager.Instance;

    public void OnShow()
    {
        MusicToggle.Toggeled += OnMusic;
        SoundToggle.Toggeled += OnSound;
        VibrationToggle.Toggeled += OnVibration;
        MusicToggle.SetState(Settings.Music);
        SoundToggle.SetState(Settings.SFX);
        VibrationToggle.SetState(Settings.Vibration);
    }

    public void OnHide()
    {
        MusicToggle.Toggeled -= OnMusic;
        SoundToggle.Toggeled -= OnSound;
        VibrationToggle.Toggeled -= OnVibration;
    }

    private static void OnMusic(ToggleButton toggle)
    {
        Settings.SetMusic(toggle.State);
        // Reads the setting back after storing it, so the mixer follows what the settings hold.
        AudioManager.Instance.SetMusic(Settings.Music);
    }

    private static void OnSound(ToggleButton toggle)
    {
        Settings.SetSFX(toggle.State);
        AudioManager.Instance.SetSFX(Settings.SFX);
    }

    private static void OnVibration(ToggleButton toggle) => Settings.SetVibration(toggle.State);
}
