namespace com.quorvelgames.engine;

/// <summary>The runtime's seeded random numbers. Not for tokens or keys.</summary>
public static class Chance
{
    /// <summary>Uniform from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> to one below <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Runtime.Current.Random.Next(min, limit);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
