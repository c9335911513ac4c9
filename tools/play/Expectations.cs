using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>Compares keys of the game's state with values, or with what they were at an earlier step.</summary>
public sealed class Expectations(PlaySession session)
{
    private readonly Dictionary<string, string> remembered = [];

    /// <summary>Keeps a key's value, for use as `$name` or `$name*1.5`.</summary>
    public void Remember(string key, string name) => remembered[name] = Text(Read(key));

    public void Expect(string key, string comparison, string value)
    {
        if (!Holds(key, comparison, value))
        {
            throw new PlayException($"Expected {key} {comparison} {Resolve(value)}, but it is {Text(Read(key))}.");
        }
    }

    public bool Holds(string key, string comparison, string value)
    {
        var (actual, expected) = (Read(key), Resolve(value));

        // What is no number, such as a value that the game does not have yet, is neither less nor greater than anything.
        var (left, right) = (Number(Text(actual)), Number(expected));
        var isEqual = left == right || Text(actual) == expected;
        return comparison switch
        {
            "==" => isEqual,
            "!=" => !isEqual,
            "<" => left < right,
            "<=" => left <= right,
            ">" => left > right,
            ">=" => left >= right,
            "has" => Contains(actual, expected),
            "lacks" => !Contains(actual, expected),
            _ => throw new PlayException($"'{comparison}' is not a comparison."),
        };
    }

    private static string Text(JsonNode? node) => node?.ToString() ?? "";

    private static double Number(string text) => double.TryParse(text, out var number) ? number : double.NaN;

    private static bool Contains(JsonNode? node, string item) =>
        node is JsonArray list ? list.Any(entry => Text(entry) == item) : Text(node).Contains(item, StringComparison.Ordinal);

    private JsonNode? Read(string key) => GameState.Read(session, key);

    private string Resolve(string value)
    {
        if (!value.StartsWith('$'))
        {
            return value;
        }

        var parts = value[1..].Split('*');
        var known = remembered.GetValueOrDefault(parts[0]) ?? throw new PlayException($"Nothing is remembered as '{parts[0]}'.");
        return parts is [_, var factor] ? (double.Parse(known) * double.Parse(factor)).ToString("R") : known;
    }
}
