namespace com.quorvelgames.engine.audio;

/// <summary>One playing of a clip. The game judges it by frame time, the same with and without a sound device.</summary>
public sealed class Voice
{
    // A change of volume takes 20 ms, so that it does not click.
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    private readonly bool loops;
    private readonly double endsAt;
    private volatile bool stopped;
    private int position;
    private float? gain;

    internal Voice(AudioClip clip, AudioGroup group, float volume, bool loops, float delay)
    {
        (Clip, Group, Volume, this.loops) = (clip, group, volume, loops);
        endsAt = loops ? double.PositiveInfinity : Time.UnscaledElapsed + delay + clip.Seconds;
        position = -(int)(delay * AudioClip.SampleRate);
    }

    public AudioClip Clip { get; }
    public AudioGroup Group { get; }
    public float Volume { get; set; }
    public bool IsPlaying => !stopped && Time.UnscaledElapsed < endsAt;

    /// <summary>Long enough over for the device, which lags behind the frames, to have played it out.</summary>
    internal bool IsSpent => Time.UnscaledElapsed > Math.Min(endsAt, StoppedAt) + 0.5;

    private double StoppedAt { get; set; } = double.PositiveInfinity;

    public void Stop() => (stopped, StoppedAt) = (true, Math.Min(StoppedAt, Time.UnscaledElapsed));

    /// <summary>Runs on the device's thread.</summary>
    internal void AddTo(Span<float> output, float groupGain)
    {
        if (!Clip.Samples.IsCompletedSuccessfully)
        {
            return;
        }

        var samples = Clip.Samples.Result;
        var wanted = stopped ? 0 : Volume * groupGain;
        var level = gain ?? wanted;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            level = Maths.MoveTowards(level, wanted, GainStep);
            output[i] += position >= 0 ? samples[position] * level : 0;
            position = loops && position == samples.Length - 1 ? 0 : position + 1;
        }

        gain = level;
    }
}
