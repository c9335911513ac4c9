namespace com.quorvelgames.engine.audio;

/// <summary>Plays its own clip, which stops with it, and one-shots, which overlap and always ring out.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public AudioGroup Group { get; init; }
    public bool Loop { get; init; }
    public bool PlayOnEnable { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts the clip from its beginning after so many seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        voice = Clip is null || !IsRunning ? null : Runtime.Get<AudioMixer>().Play(Clip, Group, Volume, Loop, delay);
    }

    public void Stop() => voice?.Stop();

    public void PlayOneShot(AudioClip clip, float volume = 1, float delay = 0) =>
        Runtime.Get<AudioMixer>().Play(clip, Group, Volume * volume, loops: false, delay);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
