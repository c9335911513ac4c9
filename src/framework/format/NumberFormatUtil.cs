using System.Globalization;

namespace quorvel.util;

/// <summary>Turns an amount into the short text that the player sees, with the separators of the current language.</summary>
public static class NumberFormatUtil
{
    // French and Russian group thousands with a no-break space, so that an amount never wraps apart.
    private static readonly NumberFormatInfo[] Separators =
    [
        .. Enum.GetValues<SupportedLanguages>().Select(language => language switch
        {
            SupportedLanguages.DE or SupportedLanguages.IT or SupportedLanguages.ES_ES or SupportedLanguages.PT_BR =>
                Numbers(".", ","),
            SupportedLanguages.FR or SupportedLanguages.RU => Numbers("\u00A0", ","),
            _ => Numbers(",", "."),
        }),
    ];

    public static IReadOnlyList<(string Suffix, double Value)> LargeNumberShortNameLookup { get; } =
    [
        ("M", 1e6), ("B", 1e9), ("T", 1e12), ("q", 1e15), ("Q", 1e18), ("s", 1e21), ("S", 1e24), ("O", 1e27), ("N", 1e30),
        ("D", 1e33), ("Ud", 1e36), ("Dd", 1e39), ("Td", 1e42), ("qd", 1e45), ("Qd", 1e48), ("sd", 1e51), ("Sd", 1e54),
        ("Od", 1e57), ("Nd", 1e60), ("Vg", 1e63),
    ];

    /// <summary>Outside a running game, as in the tools, numbers read as in English.</summary>
    private static NumberFormatInfo Current =>
        Separators[(int)(Runtime.CurrentOrNull is null ? SupportedLanguages.EN : LanguageManager.Language)];

    public static string DoubleToFormatedString(double d, bool showDecimal = false, bool showTrailingZeroes = false) => d switch
    {
        < 100 when showDecimal => d.ToString(showTrailingZeroes ? "N2" : "0.##", Current),
        < 1000 when showDecimal => d.ToString(showTrailingZeroes ? "N1" : "0.#", Current),
        <= 1_000_000 => d.ToString("N0", Current),
        _ => WithSuffix(d),
    };

    /// <summary>A whole count, such as chips, eggs or guests, with its thousands grouped.</summary>
    public static string CountToString(long count) => count.ToString("N0", Current);

    // Rounding never carries into the next suffix: 999,999,999 reads "1,000.000M".
    private static string WithSuffix(double d)
    {
        var steps = LargeNumberShortNameLookup;
        var reached = steps.Count - 1;
        while (steps[reached].Value > d)
        {
            reached--;
        }

        return string.Create(Current, $"{d / steps[reached].Value:N3}{steps[reached].Suffix}");
    }

    private static NumberFormatInfo Numbers(string group, string decimalPoint)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (numbers.NumberGroupSeparator, numbers.NumberDecimalSeparator) = (group, decimalPoint);
        return NumberFormatInfo.ReadOnly(numbers);
    }
}
