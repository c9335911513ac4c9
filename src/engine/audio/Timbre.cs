namespace com.quorvelgames.engine.audio;

/// <summary>The colour of a note: a sine wave whose phase a second one bends.</summary>
/// <param name="Overtone">The second wave's frequency over the note's; fractions ring like metal.</param>
/// <param name="Brightness">How far it bends the first at the strike, in radians.</param>
/// <param name="Damping">1 fades evenly; more falls faster at first.</param>
public readonly record struct Timbre(float Overtone, float Brightness, int Damping)
{
    public static Timbre Bell => new(3.5f, 0.9f, 4);
    public static Timbre Vibes => new(4, 0.45f, 3);
    public static Timbre Wood => new(2.3f, 1.2f, 4);
    public static Timbre Keys => new(1, 1.1f, 2);
    public static Timbre Bass => new(1, 1.3f, 2);
    public static Timbre Brass => new(1, 3.2f, 1);
}
