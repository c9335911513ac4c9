/*
 * Checks the mixer by rendering its output into an array and reading single samples, with no sound
 * device involved. Most tests play a constant tone of 0.5, so expected levels follow from plain
 * arithmetic. Mixing and game time are separate clocks here: Mix produces samples, while
 * game.Seconds moves the time by which playing sounds are counted and spaced.
 */
namespace quorvel.tests;

public sealed class AudioTests : IDisposable
{
    private const int Second = AudioClip.SampleRate;

    private readonly TestRuntime game = new();
    private readonly AudioClip hum = new("hum", 1, samples => Array.Fill(samples, 0.5f));

    /// <summary>
    /// Samples is a task, so it is awaited up front and no test depends on how quickly the tone is
    /// generated.
    /// </summary>
    public AudioTests() => hum.Samples.Wait();

    private static AudioMixer Mixer => Runtime.Get<AudioMixer>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneShotsOverlapAfterTheirDelayWithoutClippingOrPilingUp()
    {
        var source = new SceneObject("source").Add(new AudioSource());
        source.PlayOneShot(hum, volume: 0.5f);
        for (var i = 0; i < 10; i++)
        {
            source.PlayOneShot(hum, delay: 0.5f);
        }

        var mix = Mix(2);

        Assert.Equal(hum.MostAtOnce, Mixer.CountPlaying(hum));
        // At a quarter of a second only the first shot sounds: 0.5 times volume 0.5 is 0.25.
        Assert.Equal(0.25f, mix[Second / 4]);
        // Here the first shot overlaps the delayed ones. Their plain sum would pass 1, so the
        // mixer has to hold it just below. The last delayed shot ends at 1.5 seconds, which leaves
        // silence at 2.
        Assert.InRange(mix[Second * 3 / 4], 0.9f, 1);
        Assert.Equal(0, mix[^1]);
        game.Seconds(1.6);
        Assert.Equal(0, Mixer.CountPlaying(hum));
    }

    [Fact]
    public void ARareSoundWaitsItsGapBeforeItSoundsAgain()
    {
        var fanfare = new AudioClip("fanfare", 0.1f, samples => Array.Fill(samples, 0.5f)) { LeastGap = 2 };
        var source = new SceneObject("source").Add(new AudioSource());
        source.PlayOneShot(fanfare);
        game.Seconds(1);
        source.PlayOneShot(fanfare);
        // The first shot lasts only 0.1 seconds and is long over, so zero means the second was
        // refused. At 2.1 seconds the gap of 2 has passed.
        Assert.Equal(0, Mixer.CountPlaying(fanfare));

        game.Seconds(1.1);
        source.PlayOneShot(fanfare);
        Assert.Equal(1, Mixer.CountPlaying(fanfare));
    }

    [Fact]
    public void ALoopFollowsItsOwnFaderAndEndsWithItsSource()
    {
        var music = new SceneObject("music").Add(new AudioSource { Clip = hum, Group = AudioGroup.Music, Loop = true });
        music.Play();

        Mixer.SetFloat("SFX_Volume", -144);
        // The tone lasts one second, so 2.5 seconds cross the loop seam twice, and a gap there
        // would show as another value.
        Assert.All(Mix(2.5f), sample => Assert.Equal(0.5f, sample));
        Mixer.SetFloat("Music_Volume", -20);
        // Minus 20 decibels is a factor of 0.1, so 0.5 becomes 0.05. Only the last sample is read,
        // which leaves the fader room to glide.
        Assert.Equal(0.05, Mix(0.1f)[^1], 0.0001);
        music.Object.Destroy();
        game.Frames();
        Assert.Equal(0, Mix(0.1f)[^1]);
    }

    [Fact]
    public async Task EverySoundIsAudibleLeavesHeadroomAndEndsInTime()
    {
        // Reflection picks up clips newly added to Sounds without a change here.
        var clips = typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>();
        foreach (var clip in clips)
        {
            var samples = await clip.Samples;
            // A peak below 0.5 lets two clips sound together without passing 1.
            Assert.True(samples.All(float.IsFinite) && samples.Max(Math.Abs) is > 0.1f and < 0.5f, clip.Name);
            // Loops may start and end on any level; other clips must be near zero at both ends. A
            // new loop has to be named here.
            var loops = clip == Sounds.Lounge || clip == Sounds.Crowd || clip == Sounds.Hooves;
            Assert.True(loops || Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.0001f, $"{clip.Name} outlasts its length");
        }
    }

    private static float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * Second)];
        Mixer.Mix(output);
        return output;
    }
}
