namespace quorvel.util;

/// <summary>Conversions between the units of loudness.</summary>
public static class AudioUtil
{
    private const float SilenceDb = -144;

    public static float LinearToDb(float volume) => volume == 0 ? SilenceDb : 20 * MathF.Log10(volume);
}
