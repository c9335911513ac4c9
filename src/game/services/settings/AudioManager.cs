namespace quorvel.sound;

/// <summary>Switches the music and the effects on and off at the mixer.</summary>
public sealed class AudioManager : SingletonBase<AudioManager>
{
    public void SetMusic(bool on) => SetFader(AudioMixer.MusicVolume, on);

    public void SetSFX(bool on) => SetFader(AudioMixer.EffectsVolume, on);

    private static void SetFader(string name, bool on) =>
        Lifecycle.Instance.Mixer.SetFloat(name, AudioUtil.LinearToDb(on ? 1 : 0));
}
