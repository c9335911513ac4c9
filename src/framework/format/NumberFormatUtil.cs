namespace quorvel.util;

/// <summary>Turns an amount into the short text that the player sees.</summary>
public static class NumberFormatUtil
{
    public static IReadOnlyList<(string Suffix, double Value)> LargeNumberShortNameLookup { get; } =
    [
        ("M", 1e6), ("B", 1e9), ("T", 1e12), ("q", 1e15), ("Q", 1e18), ("s", 1e21), ("S", 1e24), ("O", 1e27), ("N", 1e30),
        ("D", 1e33), ("Ud", 1e36), ("Dd", 1e39), ("Td", 1e42), ("qd", 1e45), ("Qd", 1e48), ("sd", 1e51), ("Sd", 1e54),
        ("Od", 1e57), ("Nd", 1e60), ("Vg", 1e63),
    ];

    public static string DoubleToFormatedString(double d, bool showDecimal = false, bool showTrailingZeroes = false) => d switch
    {
        < 100 when showDecimal => d.ToString(showTrailingZeroes ? "N2" : "0.##"),
        < 1000 when showDecimal => d.ToString(showTrailingZeroes ? "N1" : "0.#"),
        <= 1_000_000 => d.ToString("N0"),
        _ => WithSuffix(d),
    };

    // Rounding never carries into the next suffix: 999,999,999 reads "1,000.000M".
    private static string WithSuffix(double d)
    {
        var steps = LargeNumberShortNameLookup;
        var reached = steps.Count - 1;
        while (steps[reached].Value > d)
        {
            reached--;
        }

        return $"{d / steps[reached].Value:N3}{steps[reached].Suffix}";
    }
}
