/*
 * Fixes the JSON that FieldJson writes and the text it accepts back. Letter and its base gather
 * the cases in one type: inherited members, a public field, private members marked for inclusion,
 * a renamed key, an ignored property, structs and lists. One test compares exact output, one goes
 * from text to object to text, and the others cover absent keys and refused input.
 */
using System.Text.Json.Serialization;

namespace quorvel.tests;

public class FieldJsonTests
{
    private class Envelope
    {
        public int Id { get; set; } = -1;
        public string? Note { get; init; }
    }

    private record struct Pair(int H, int L);

    private sealed record Entry(string Key, double Value);

    private sealed class Letter(string to) : Envelope
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        [JsonInclude] private readonly List<Entry> entries = [];
        private readonly Dictionary<int, int> lookup = [];

        public string To { get; } = to;
        public Pair Pair { get; set; }
        [JsonPropertyName("n")] public int[]? Numbers { get; set; }
        [JsonIgnore] public string Secret { get; set; } = "kept";
        public List<Entry> Entries => entries;

        /// <summary>
        /// Carries lookup through JSON as bare keys: reading adds each key with the value 0, so
        /// values do not survive a round trip.
        /// </summary>
        [JsonInclude]
        private List<int> Keys
        {
            get => [.. lookup.Keys];
            set => value.ForEach(key => lookup[key] = 0);
        }
    }

    [Fact]
    public void WritesEveryMemberBaseFirstWithoutNeedlessEscapes() => Assert.Equal(
        """{"id":-1,"note":"","day":2,"entries":[],"to":"a+b/\"","pair":{"h":0,"l":0},"n":[],"keys":[]}""",
        FieldJson.ToJson(new Letter("a+b/\"")));

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        // JSON has no number for infinity, so it travels as a string. The line break inside the
        // literal is stripped before comparing, because the writer puts everything on one line.
        const string json = """
            {"id":4,"note":"é","day":5,"entries":[{"key":"k","value":1E+300},{"key":"","value":"Infinity"}],
            "to":"x","pair":{"h":1,"l":-2},"n":[3],"keys":[8]}
            """;
        Assert.Equal(json.ReplaceLineEndings(""), FieldJson.ToJson(FieldJson.FromJson<Letter>(json)));
    }

    [Fact]
    public void MissingNullAndUnknownKeysLeaveInitialValues()
    {
        // The null for entries must be skipped, or Count would throw. To ends up as "" although no
        // constructor argument was in the text.
        var letter = FieldJson.FromJson<Letter>("""{"other":{"a":[1]},"entries":null,"secret":"x"}""");
        Assert.Equal((-1, "", "kept", 0), (letter.Id, letter.To, letter.Secret, letter.Entries.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"id":"x"}""")]
    [InlineData("""{"id":null}""")]
    [InlineData("""{"to":"\ud800"}""")]
    [InlineData("""{"entries":[null]}""")]
    public void RefusesTextOfAnotherShape(string json) => Assert.False(FieldJson.TryFromJson<Letter>(json, out _));
}
