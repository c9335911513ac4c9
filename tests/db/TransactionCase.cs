using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace quorvel.tests;

/// <summary>The published layout of a command, and what it changes in the sample database.</summary>
/// <param name="Id">The command id.</param>
/// <param name="Fields">
/// JSON keys and values in log order, without the double quotes. A number ending in .5 is a double and one ending in .25
/// a float; @ marks a date-time, given in Unix seconds.
/// </param>
/// <param name="Changes">Every value of the partitions that it sets or (with a minus) removes.</param>
/// <param name="JsonOrder">The JSON's keys, where their order is not the log's.</param>
internal sealed partial record TransactionCase(int Id, string Fields, string Changes, string? JsonOrder = null)
{
    private const long Ticks = (5L << 32) | 0x80000005;

    public byte[] Payload(long number) => StoredBytes.Of(Id, number, Ticks, "1.2", null, "pre", "seq", ToLog(Parse()));

    public byte[] Record(int number) => [1, .. StoredBytes.Framed(Payload(number))];

    public string Json(int number)
    {
        var own = Parse();
        var json = JsonNode.Parse(
            $$"""
            {"cmd":{{Id}},"db":{"h":0,"l":{{number}},"u":1},"ts":{"h":5,"l":-2147483643,"u":0},
             "gv":"1.2","gh":"","preTok":"pre","seqTok":"seq"}
            """)!;
        foreach (var key in JsonOrder?.Split(' ') ?? own.Select(member => member.Key))
        {
            json[key] = own[key]?.DeepClone() ?? "";
        }

        var withSeconds = Regex.Replace(json.ToJsonString(), "\"@(\\d+)\"", "$1");
        return ProductIds().Replace(withSeconds, "$2,$1");
    }

    private static object? ToLog(JsonNode? node) => node switch
    {
        JsonObject members => members.Select(member => ToLog(member.Value)).ToArray(),
        JsonArray list => new object[] { list.Count, list.Select(ToLog).ToArray() },
        _ when node!.GetValueKind() is JsonValueKind.True or JsonValueKind.False => (bool)node,
        _ when node.GetValueKind() is JsonValueKind.Number => ToNumber((double)node),
        _ when (string)node! is ['@', .. var seconds] => DateTime.UnixEpoch.AddSeconds(int.Parse(seconds)).Ticks,
        _ => (string)node!,
    };

    private static object ToNumber(double number) => Math.Abs(number % 1) switch
    {
        0 => (int)number,
        0.25 => (float)number,
        _ => (object)number,
    };

    private JsonObject Parse() =>
        JsonNode.Parse($"{{{Regex.Replace(Fields, @"\b(?!true|false)[A-Za-z]\w*|@\d+", "\"$0\"")}}}")!.AsObject();

    // A purchased product's JSON begins with the store's transaction id, which the log has third.
    [GeneratedRegex("""("pid":"\w*","spid":"\w*"),("tid":"\w*")""")]
    private static partial Regex ProductIds();
}
