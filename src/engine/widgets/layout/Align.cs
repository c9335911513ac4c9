namespace com.quorvelgames.engine.widgets;

/// <summary>Where something sits along an axis. Start is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before what is aligned.</summary>
    public static float Fraction(this Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
