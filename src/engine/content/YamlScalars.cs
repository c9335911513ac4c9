/*
 * Parses single YAML values into enums, numbers, texts, durations, times, vectors and colours.
 * YamlMapper.Map asks Read first for whatever type it is given; null sends the type on to the
 * other readers, so a bad value has to throw instead. Numbers and times are read in the invariant
 * culture, so content means the same on every machine.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace com.quorvelgames.engine.content;

/// <summary>The notations of plain values in content.</summary>
internal static partial class YamlScalars
{
    /// <summary>The value, or null when the type is not a plain one.</summary>
    public static object? Read(YamlValue yaml, Type type) => type switch
    {
        _ when type.IsEnum => ReadEnum(yaml, type),
        _ when type == typeof(string) => yaml.IsNull ? throw yaml.Error("expected a text") : yaml.Text,
        _ when type == typeof(bool) => bool.TryParse(yaml.Text, out var flag) ? flag : throw Expected(yaml, "true or false"),
        _ when type == typeof(byte) => ReadNumber<byte>(yaml, NumberStyles.Integer),
        _ when type == typeof(int) => ReadNumber<int>(yaml, NumberStyles.Integer),
        _ when type == typeof(long) => ReadNumber<long>(yaml, NumberStyles.Integer),
        _ when type == typeof(float) => ReadNumber<float>(yaml, NumberStyles.Float),
        _ when type == typeof(double) => ReadNumber<double>(yaml, NumberStyles.Float),
        _ when type == typeof(decimal) => ReadNumber<decimal>(yaml, NumberStyles.Float),
        _ when type == typeof(TimeSpan) => ReadDuration(yaml),
        _ when type == typeof(DateTime) => ReadUtcTime(yaml),
        _ when type == typeof(Vector2) => new Vector2(ReadComponents(yaml, 2)),
        _ when type == typeof(Vector3) => new Vector3(ReadComponents(yaml, 3)),
        _ when type == typeof(Color) => ReadColor(yaml),
        _ => null,
    };

    /// <summary>
    /// Matching against the names first refuses what Enum.Parse alone would take: numbers such as
    /// 3, and several names joined by commas.
    /// </summary>
    private static object ReadEnum(YamlValue yaml, Type type)
    {
        var names = Enum.GetNames(type);
        var name = names.FirstOrDefault(name => name.Equals(yaml.Text, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(type, name ?? throw Expected(yaml, $"one of {string.Join(", ", names)}"));
    }

    /// <summary>
    /// Underscores may group digits: 1_000_000 is a million. A value outside the type's range
    /// fails, as 300 does for a byte, and the finite check refuses NaN and infinity, which float
    /// parsing accepts.
    /// </summary>
    private static T ReadNumber<T>(YamlValue yaml, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(yaml.Text.Replace("_", ""), style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw Expected(yaml, style == NumberStyles.Integer ? "a whole number" : "a number");

    private static TimeSpan ReadDuration(YamlValue yaml)
    {
        var match = Duration().Match(yaml.Text);
        if (!match.Success)
        {
            throw Expected(yaml, "a duration such as 90s or 1h 30m");
        }

        // A repeated group keeps all its captures in order, so the first amount belongs to the
        // first unit and so on. For 1h 30m that gives 1 * 3600 + 30 * 60 = 5400 seconds. Units may
        // come in any order or repeat; their amounts add up.
        var amounts = match.Groups["amount"].Captures.Select(amount => double.Parse(amount.Value, CultureInfo.InvariantCulture));
        var units = match.Groups["unit"].Captures.Select(unit => unit.Value switch
        {
            "d" => TimeSpan.SecondsPerDay,
            "h" => TimeSpan.SecondsPerHour,
            "m" => TimeSpan.SecondsPerMinute,
            _ => 1,
        });
        return TimeSpan.FromSeconds(amounts.Zip(units, (amount, seconds) => amount * seconds).Sum());
    }

    /// <summary>
    /// A time without a zone counts as UTC; one with an offset is converted, so +02:00 moves it
    /// back two hours.
    /// </summary>
    private static DateTime ReadUtcTime(YamlValue yaml) => DateTime.TryParse(
        yaml.Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
        ? time
        : throw Expected(yaml, "a date such as 2025-12-24");

    /// <summary>
    /// The quotes matter in the file, because YAML reads a bare # at the start of a value as a
    /// comment. Exactly six digits are taken, so neither the short form nor one with alpha passes.
    /// </summary>
    private static Color ReadColor(YamlValue yaml) =>
        yaml.Text is ['#', .. { Length: 6 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : throw Expected(yaml, "a quoted colour such as \"#FFC233\"");

    /// <summary>
    /// The count is checked before the numbers are read, so a list of three for a Vector2 is
    /// refused, not cut short.
    /// </summary>
    private static float[] ReadComponents(YamlValue yaml, int count) =>
        yaml.Items.Count == count ? yaml.As<float[]>() : throw yaml.Error($"expected {count} numbers");

    private static ContentException Expected(YamlValue yaml, string what) => yaml.Error($"expected {what}, not '{yaml.Text}'");

    /// <summary>
    /// No sign is allowed, so a duration is never negative, and at least one amount with its unit
    /// is needed. Six digits before the point keep a single amount, even in days, within TimeSpan's
    /// range.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<amount>[0-9]{1,6}(?:\.[0-9]+)?)(?<unit>[dhms]) ?)+$")]
    private static partial Regex Duration();
}
