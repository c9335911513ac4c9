namespace com.quorvelgames.engine.rendering;

/// <summary>The pulse of light on everything in the highlighted layer.</summary>
public sealed class Highlight
{
    private const float Period = 1.4f;
    private const float Strength = 0.38f;

    private double start;

    /// <summary>How far highlighted colours are now shifted towards white.</summary>
    internal float Glow =>
        Time.Elapsed < start ? 0 : Strength * (1 - (float)Math.Cos((Time.Elapsed - start) * Math.Tau / Period)) / 2;

    /// <summary>Lets the pulse begin again, from dark, at the given scene time.</summary>
    public static void Restart(double time) => Runtime.Get<Highlight>().start = time;
}
