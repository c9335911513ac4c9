namespace com.quorvelgames.engine.audio;

/// <summary>
/// Adds simple voices to a buffer. Times are seconds and pitches are MIDI note numbers (69 is 440 Hz). What runs past the
/// end goes on at the beginning, so a loop has no seam.
/// </summary>
public sealed class Synth(float[] samples)
{
    private const float Step = 1f / AudioClip.SampleRate;
    private const float Attack = 0.004f;

    private readonly Random random = new(samples.Length);

    /// <summary>A clip that is scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Clip(
        string name, float seconds, float peak, Action<Synth> play, int mostAtOnce = 3, float leastGap = 0) =>
        new(name, seconds, buffer => new Synth(buffer).Render(play, peak)) { MostAtOnce = mostAtOnce, LeastGap = leastGap };

    /// <summary>The same on every run.</summary>
    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A struck note that dies away in <paramref name="seconds"/>.</summary>
    public void Note(Timbre timbre, float at, float pitch, float seconds, float level = 1)
    {
        var (start, count, turnsPerSample) = (Index(at), Index(seconds), (double)Hertz(pitch) * Step);
        for (var i = 0; i < count; i++)
        {
            var left = 1 - (float)i / count;
            var turns = turnsPerSample * i;
            var bend = timbre.Brightness * left * left * left * Sine(turns * timbre.Overtone) / MathF.Tau;
            Add(start + i, Sine(turns + bend) * Envelope(i, left, timbre.Damping) * level);
        }
    }

    /// <summary>Notes one after the other, <paramref name="gap"/> seconds apart.</summary>
    public void Run(Timbre timbre, float at, float gap, float seconds, float level, params ReadOnlySpan<int> pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Note(timbre, at + i * gap, pitches[i], seconds, level);
        }
    }

    /// <summary>A pure tone that slides from one pitch to another as it dies away.</summary>
    public void Glide(float at, float from, float to, float seconds, float level = 1)
    {
        var (start, count) = (Index(at), Index(seconds));
        double turns = 0;
        for (var i = 0; i < count; i++)
        {
            var left = 1 - (float)i / count;
            turns += Hertz(float.Lerp(to, from, left)) * Step;
            Add(start + i, Sine(turns) * Envelope(i, left, damping: 1) * level);
        }
    }

    /// <summary>Noise in a band around a frequency; it swells for the share <paramref name="swell"/> of its length.</summary>
    public void Noise(float at, float hertz, float seconds, float level = 1, float swell = 0)
    {
        var (start, count) = (Index(at), Index(seconds));
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz, 7000) * Step);
        float low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var done = (float)i / count;
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - 0.7f * band);
            var shape = done < swell ? Maths.SmoothStep(done / swell) : Envelope(i, (1 - done) / (1 - swell), damping: 2);
            Add(start + i, band * shape * level);
        }
    }

    /// <summary>Repeats all that has been played so far, later and softer.</summary>
    public void Echo(float delay, float level)
    {
        var (dry, offset) = (samples.ToArray(), Index(delay));
        for (var i = 0; i < dry.Length; i++)
        {
            Add(i + offset, dry[i] * level);
        }
    }

    private static int Index(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    private static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    private static float Envelope(int sample, float left, int damping)
    {
        var level = MathF.Min(sample * Step / Attack, 1);
        for (var i = 0; i < damping; i++)
        {
            level *= left;
        }

        return level;
    }

    private void Add(int index, float value) => samples[index % samples.Length] += value;

    private void Render(Action<Synth> play, float peak)
    {
        play(this);
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
