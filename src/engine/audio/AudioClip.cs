namespace com.quorvelgames.engine.audio;

/// <summary>A mono sound of a known length. It is synthesised once, in the background, when it is first heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="synthesise">Fills a silent buffer with samples from -1 to 1, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise)
    {
        (Name, Seconds) = (name, seconds);
        samples = new(() => Task.Run(() =>
        {
            var buffer = new float[(int)(seconds * SampleRate)];
            synthesise(buffer);
            return buffer;
        }));
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>Further plays are dropped while this many are sounding.</summary>
    public int MostAtOnce { get; init; } = 3;

    /// <summary>Seconds after a play begins in which further plays are dropped, so that a sound kept for rare moments stays rare.</summary>
    public float LeastGap { get; init; }

    public Task<float[]> Samples => samples.Value;
}
