/*
 * Makes the game's sounds in code instead of loading recordings. Each property hands Synth.Clip a
 * name, a length in seconds, a level and a function that writes notes, glides and noise at times
 * counted from the clip's start. Swish, Clink and Shower are the figures that several clips share.
 * The properties are set once, when the class is first used. In the one-shot clips the last note
 * ends shortly before the stated length, so a longer figure needs a longer clip.
 */
namespace quorvel.scenes;

/// <summary>Every sound of the game, each already at its place in the mix. The tuned ones are in F, as the music is.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } = Synth.Clip("click", 0.08f, 0.22f, synth =>
    {
        synth.Note(Timbre.Wood, 0, 81, 0.07f);
        synth.Noise(0, 3000, 0.015f, 0.3f);
    });

    /// <summary>A press on something that cannot be had.</summary>
    public static AudioClip Denied { get; } =
        Synth.Clip("denied", 0.26f, 0.24f, synth => synth.Run(Timbre.Keys, 0, 0.1f, 0.14f, 1, 55, 52), mostAtOnce: 1);

    public static AudioClip Open { get; } = Synth.Clip("open", 0.2f, 0.16f, synth => Swish(synth, 67, 79), mostAtOnce: 1);

    public static AudioClip Close { get; } = Synth.Clip("close", 0.2f, 0.14f, synth => Swish(synth, 77, 65), mostAtOnce: 1);

    public static AudioClip Pop { get; } = Synth.Clip("pop", 0.09f, 0.24f, synth => synth.Glide(0, 64, 88, 0.08f));

    /// <summary>Short, because holding a button repeats it.</summary>
    public static AudioClip Upgrade { get; } =
        Synth.Clip("upgrade", 0.24f, 0.24f, synth => synth.Run(Timbre.Vibes, 0, 0.05f, 0.18f, 1, 77, 84));

    public static AudioClip Coin { get; } = Synth.Clip("coin", 0.36f, 0.16f, synth => Clink(synth, 0, 93), mostAtOnce: 2);

    /// <summary>A handful of coins on their way to a counter.</summary>
    public static AudioClip Coins { get; } = Synth.Clip("coins", 1, 0.28f, synth => Shower(synth, 0, 9), mostAtOnce: 2);

    /// <summary>
    /// Eight taps, 0.06 seconds apart. The random delay of up to 0.02 is smaller than that step, so
    /// the taps stay in order, while their level falls from 1 to 0.51.
    /// </summary>
    public static AudioClip Chips { get; } = Synth.Clip("chips", 0.6f, 0.28f, synth =>
    {
        for (var i = 0; i < 8; i++)
        {
            var at = i * 0.06f + synth.Between(0, 0.02f);
            synth.Note(Timbre.Wood, at, synth.Between(90, 96), 0.05f, 1 - i * 0.07f);
            synth.Noise(at, 4500, 0.02f, 0.5f);
        }
    }, mostAtOnce: 2);

    public static AudioClip Jackpot { get; } = Synth.Clip("jackpot", 1.7f, 0.36f, synth =>
    {
        synth.Run(Timbre.Bell, 0, 0.07f, 0.5f, 1, 77, 81, 84, 89, 81, 84, 89, 93);
        // Enters at 0.56, which is eight steps of 0.07: just where a ninth bell would come. The
        // gap of zero makes it a chord.
        synth.Run(Timbre.Vibes, 0.56f, 0, 1.1f, 0.7f, 77, 84, 89, 93);
        // The last of the eleven coins starts by 1.225 and rings until about 1.57, inside the 1.7
        // seconds.
        Shower(synth, 0.5f, 11);
    }, mostAtOnce: 1, leastGap: 8);

    /// <summary>A milestone, a new hall, a won race.</summary>
    public static AudioClip Fanfare { get; } = Synth.Clip("fanfare", 1.7f, 0.42f, synth =>
    {
        synth.Run(Timbre.Brass, 0, 0.11f, 0.15f, 1, 60, 65, 69);
        // Follows the three opening notes in step, at 3 * 0.11, and stops at 0.55 to leave a
        // breath before the final chord at 0.58.
        synth.Run(Timbre.Brass, 0.33f, 0, 0.22f, 0.55f, 64, 67, 72);
        synth.Run(Timbre.Brass, 0.58f, 0, 1, 0.5f, 53, 65, 69, 72, 77);
        synth.Run(Timbre.Bell, 0.58f, 0.06f, 0.8f, 0.35f, 89, 93, 96, 101);
        synth.Noise(0.58f, 6500, 0.9f, 0.25f);
    }, mostAtOnce: 1);

    /// <summary>A quest, a chest or a gift.</summary>
    public static AudioClip Reward { get; } = Synth.Clip(
        "reward", 1.1f, 0.32f, synth => synth.Run(Timbre.Vibes, 0, 0.075f, 0.75f, 1, 72, 77, 81, 84, 89), mostAtOnce: 2);

    /// <summary>Something is built.</summary>
    public static AudioClip Puff { get; } = Synth.Clip("puff", 0.36f, 0.26f, synth =>
    {
        // A falling thump under a burst of low noise.
        synth.Glide(0, 55, 36, 0.16f, 0.4f);
        synth.Noise(0, 800, 0.35f, swell: 0.08f);
    }, mostAtOnce: 2);

    public static AudioClip Unhappy { get; } = Synth.Clip("unhappy", 0.46f, 0.12f, synth =>
    {
        synth.Glide(0, 65, 63, 0.14f);
        synth.Glide(0.15f, 62, 56, 0.3f);
    }, mostAtOnce: 1);

    /// <summary>A loop of four strides.</summary>
    public static AudioClip Hooves { get; } = Synth.Clip("hooves", 1.68f, 0.22f, synth =>
    {
        for (var hoof = 0; hoof < 12; hoof++)
        {
            // Whole division gives the stride and the remainder the hoof within it: hoof 7 is the
            // second of the third stride, at 2 * 0.42 + 0.085 = 0.925 seconds. Four strides of
            // 0.42 fill the 1.68 second clip exactly, so the gallop keeps its rhythm across the
            // loop.
            var at = hoof / 3 * 0.42f + hoof % 3 * 0.085f + synth.Between(0, 0.01f);
            synth.Note(Timbre.Wood, at, synth.Between(56, 62), 0.08f, 0.6f + hoof % 3 * 0.2f);
            synth.Noise(at, 500, 0.07f, 2);
        }
    });

    /// <summary>A loop of cheering and clapping.</summary>
    public static AudioClip Crowd { get; } = Synth.Clip("crowd", 6, 0.2f, synth =>
    {
        // Thirty swells start 0.2 seconds apart, covering all six seconds. Each lasts at least
        // 1.2, so they overlap into a steady roar.
        for (var i = 0; i < 30; i++)
        {
            synth.Noise(i * 0.2f, synth.Between(450, 1500), synth.Between(1.2f, 2.2f), swell: 0.4f);
        }

        // Claps are bursts of 0.03 seconds, scattered at random so that no beat emerges.
        for (var i = 0; i < 140; i++)
        {
            synth.Noise(synth.Between(0, 6), synth.Between(1200, 2600), 0.03f, synth.Between(0.6f, 1.8f));
        }
    }, mostAtOnce: 1);

    public static AudioClip RaceStart { get; } = Synth.Clip("race start", 1.5f, 0.32f, synth =>
    {
        synth.Run(Timbre.Brass, 0, 0.12f, 0.14f, 1, 60, 60, 65, 65, 69, 65, 69);
        // Takes the next slot after the seven run notes, 7 * 0.12, and is held.
        synth.Note(Timbre.Brass, 0.84f, 72, 0.6f);
    }, mostAtOnce: 1);

    /// <summary>The music; a loop.</summary>
    public static AudioClip Lounge { get; } = Synth.Clip("lounge", LoungeTune.Seconds, 0.2f, LoungeTune.Play, mostAtOnce: 1);

    /// <summary>
    /// The direction of the pitch tells the two uses apart: Open rises an octave and Close falls
    /// one.
    /// </summary>
    private static void Swish(Synth synth, float from, float to)
    {
        synth.Glide(0, from, to, 0.12f, 0.5f);
        synth.Noise(0, 1800, 0.19f, swell: 0.3f);
    }

    /// <summary>
    /// Two bells, the second three semitones higher and 0.045 seconds later. The first has 0.6 of
    /// the level, so the ear follows the second; level scales both.
    /// </summary>
    private static void Clink(Synth synth, float at, float pitch, float level = 1)
    {
        synth.Note(Timbre.Bell, at, pitch, 0.12f, 0.6f * level);
        synth.Note(Timbre.Bell, at + 0.045f, pitch + 3, 0.3f, level);
    }

    /// <summary>
    /// Starts a coin every 0.07 seconds with a little jitter. Pitches are drawn from a continuous
    /// range, so a shower is not tuned to the music.
    /// </summary>
    private static void Shower(Synth synth, float at, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            Clink(synth, at + i * 0.07f + synth.Between(0, 0.025f), synth.Between(89, 97), synth.Between(0.25f, 0.5f));
        }
    }
}
