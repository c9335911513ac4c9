namespace quorvel.balancing;

/// <summary>Reads lists of variations, where the first and the last entry stand for everything beyond them.</summary>
public static class ClampedList
{
    public static T AtClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];
}
