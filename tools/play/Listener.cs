using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>
/// The step `listen`: plays on while it takes the mix frame by frame, as a sound device would, and prints one JSON line on how
/// loud it was: the peak and the loudness in dB below full scale, the share of samples that the mixer had to bend, and the
/// most coin sounds at once.
/// </summary>
public static class Listener
{
    public readonly record struct Loudness(double PeakDb, double RmsDb, double BentShare, int MostCoinSounds);

    // Where the mixer starts to bend the sum instead of clipping it; see AudioMixer.
    private const float Knee = 0.7f;
    private const int SamplesPerFrame = AudioClip.SampleRate / PlaySession.FramesPerSecond;

    public static void Listen(PlaySession session, TimeSpan span, string? only = null)
    {
        var heard = Measure(session, span, only);
        session.Options.Output.WriteLine(new JsonObject
        {
            ["peakDb"] = Math.Round(heard.PeakDb, 1),
            ["rmsDb"] = Math.Round(heard.RmsDb, 1),
            ["bentShare"] = Math.Round(heard.BentShare, 5),
            ["mostCoinSounds"] = heard.MostCoinSounds,
        }.ToJsonString());
    }

    /// <param name="only">Null for the whole mix, or the fader to hear alone.</param>
    public static Loudness Measure(PlaySession session, TimeSpan span, string? only = null)
    {
        var mixer = Lifecycle.Instance.Mixer;
        var faders = new[] { AudioMixer.MusicVolume, AudioMixer.EffectsVolume };
        var kept = faders.Select(mixer.GetFloat).ToArray();
        foreach (var fader in faders.Where(fader => only is not null && fader != only))
        {
            mixer.SetFloat(fader, -144);
        }

        var coins = new[] { Sounds.Coin, Sounds.Coins, Sounds.Jackpot, Sounds.Chips };
        var frame = new float[SamplesPerFrame];
        var (peak, squares, bent, count, mostCoins) = (0f, 0.0, 0L, 0L, 0);
        for (var left = (long)(span.TotalSeconds * PlaySession.FramesPerSecond); left > 0; left--)
        {
            session.Frames();
            mixer.Mix(frame);
            foreach (var sample in frame)
            {
                var size = MathF.Abs(sample);
                (peak, squares, bent, count) = (Math.Max(peak, size), squares + size * size, bent + (size > Knee ? 1 : 0), count + 1);
            }

            mostCoins = Math.Max(mostCoins, coins.Sum(mixer.CountPlaying));
        }

        foreach (var (fader, level) in faders.Zip(kept))
        {
            mixer.SetFloat(fader, level);
        }

        var total = Math.Max(1, count);
        return new Loudness(Decibels(peak), Decibels(Math.Sqrt(squares / total)), (double)bent / total, mostCoins);
    }

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-7));
}
