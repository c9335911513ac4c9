/*
 * Admits voices on request and sums them into the device's buffer. AudioSource calls Play, which
 * refuses a clip that already sounds often enough or began too recently, or else adds a Voice to
 * the shared list. Mix then lets each voice add itself at its group's gain and bends loud peaks.
 * The list is changed and mixed under the gate, because the two happen on different threads.
 */
namespace com.quorvelgames.engine.audio;

/// <summary>The runtime's sounding voices and their two faders. The sound device pulls the mix from its own thread.</summary>
public sealed class AudioMixer
{
    public const string MusicVolume = "Music_Volume";
    public const string EffectsVolume = "SFX_Volume";

    // Above this level the sum is bent towards 1 instead of clipping.
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] decibels = new float[2];
    private readonly Dictionary<AudioClip, double> lastBegun = [];

    /// <summary>Sets a fader, by its name, in dB.</summary>
    public void SetFloat(string parameter, float value) => decibels[(int)GroupOf(parameter)] = value;

    public float GetFloat(string parameter) => decibels[(int)GroupOf(parameter)];

    /// <summary>
    /// A voice that still waits out its delay counts too, since IsPlaying looks only at its end and
    /// at Stop.
    /// </summary>
    public int CountPlaying(AudioClip clip)
    {
        var count = 0;
        foreach (var voice in voices)
        {
            count += voice.Clip == clip && voice.IsPlaying ? 1 : 0;
        }

        return count;
    }

    /// <summary>Overwrites the buffer with the next samples of the mix.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                // From dB to amplitude: 0 dB is a factor of 1, -20 dB is 0.1.
                voice.AddTo(output, MathF.Pow(10, decibels[(int)voice.Group] / 20));
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                // The curve leaves the knee with slope 1, so there is no kink: a sum of 1.0
                // becomes about 0.93, and no sum passes 1.
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal Voice? Play(AudioClip clip, AudioGroup group, float volume, bool loops, float delay)
    {
        // The planned start, not the moment of the call, is what LeastGap compares. With a gap of
        // 0.1, a start planned for 5.2 bars one at 5.25. Refused calls leave lastBegun as it was.
        var now = Time.UnscaledElapsed + delay;
        if (CountPlaying(clip) >= clip.MostAtOnce
            || (clip.LeastGap > 0 && lastBegun.TryGetValue(clip, out var begun) && now - begun < clip.LeastGap))
        {
            return null;
        }

        lastBegun[clip] = now;

        var voice = new Voice(clip, group, volume, loops, delay);
        lock (gate)
        {
            voices.RemoveAll(static other => other.IsSpent);
            voices.Add(voice);
        }

        return voice;
    }

    private static AudioGroup GroupOf(string parameter) => parameter switch
    {
        MusicVolume => AudioGroup.Music,
        EffectsVolume => AudioGroup.Effects,
        _ => throw new ArgumentException($"The mixer has no parameter '{parameter}'.", nameof(parameter)),
    };
}
