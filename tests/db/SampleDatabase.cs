/*
 * Provides one fixed player as JSON, one document per partition, and turns partitions into flat
 * path and value pairs. Create parses the documents into a new TransactionDB, so a test may change
 * its copy freely. Values walks a partition's JSON with Leaves and shortens the paths with
 * Shorten, which gives the notation that the Changes of TransactionCase use.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace quorvel.tests;

/// <summary>A player in the middle of both events, as the server would send it.</summary>
internal static class SampleDatabase
{
    private const string Header = """
        "sequenceToken":"tok","gameVersion":"1.12.3","v":{"h":0,"l":7,"u":1}
        """;

    public static readonly string InventoryJson = Document("""
        "currencies":{"cash":100.5,"goldChips":50},"globalBoosts":{"boostEntries":[{"type":2,"start":10,"end":20}]},
        "premiumPurchases":{"nonConsumables":[{"pid":"noAds","tid":"a","ts":30}],"consumables":[{"pid":"bag","tid":"b","ts":40}]}
        """);

    public static readonly string TownJson = Document("""
        "playAreas":[
          {"playAreaId":"area01","level":5,"queueLevel":1,"seatLevel":1,
           "decoUpgrades":{"upgrades":[]},"decoVariation":{"upgrades":[]}},
          {"playAreaId":"area02","level":4,"queueLevel":3,"seatLevel":2,
           "decoUpgrades":{"upgrades":[{"upgradeId":1,"level":6}]},"decoVariation":{"upgrades":[{"upgradeId":1,"level":2}]}}],
        "entrance":{"levelList":[3,2]},"parking":{"sizeLevel":6,"premiumUpgrades":{"upgrades":[{"upgradeId":1,"level":3}]}},
        "leaveTime":500
        """);

    /// <summary>
    /// PartitionTests spells out the same values as bytes and TransactionCases counts from them, so
    /// a change here must be made there too.
    /// </summary>
    public static readonly string StatisticsJson = Document("""
        "meta":{"installVersion":"iv","abGroup":"ab","platform":"pl","appsFlyerId":"af","idfa":"ad","qvid":"qv","firstStart":99},
        "ads":{"rewardedAds":0},"sessions":{"count":0},"tutorial":{"entries":["intro"]},
        "quests":{"questEntries":[{"id":"q","progress":4.5,"claimed":false}]},"ascension":{"count":1},
        "rating":{"lastPopup":77,"showCount":0,"hasRated":false},"messageIds":{"entries":[]},
        "random":{"states":[{"id":"luck","lastSuccess":3}]},"leaderboard":{"highestIncome":8.5,"heHighestIncome":9.5},
        "searchEvent":{"eventId":"eggs","foundObjects":12,"storageLevel":2,"dropRateLevel":3,
          "boostUpgrades":{"upgrades":[{"upgradeId":6,"level":4}]}},
        "horseEvent":{"eventId":"derby","buildings":{"upgrades":[{"upgradeId":1,"level":5}]},
          "parking":{"sizeLevel":3,"premiumUpgrades":{"upgrades":[]}},"entrance":{"levelList":[4]},"leaveTime":501,
          "currencies":{"entries":[{"key":3,"value":8.5}]},"beddingSlipTimestamp":502,"bettingCounter":6,
          "carrotFieldTimestamps":[510,520],"eventStartTime":503,"forcedEventEndTime":504,
          "collectibles":{"upgrades":[{"upgradeId":4,"level":5}]}},
        "eventMedals":{"medals":[]}
        """);

    public static TransactionDB Create() => new()
    {
        Statistics = FieldJson.FromJson<Statistics>(StatisticsJson),
        Town = FieldJson.FromJson<Town>(TownJson),
        Inventory = FieldJson.FromJson<Inventory>(InventoryJson),
    };

    /// <summary>Every value but the tokens, by a short path; a record in a list goes by its first member.</summary>
    public static Dictionary<string, string> Values(params AbstractDBPartition[] partitions) => partitions
        .SelectMany(partition => Leaves("", JsonNode.Parse(FieldJson.ToJson(partition))!))
        .Where(leaf => leaf.Path != ".sequenceToken" && leaf.Path != ".gameVersion" && !leaf.Path.StartsWith(".v."))
        .DistinctBy(leaf => leaf.Path)
        .ToDictionary(leaf => Shorten(leaf.Path), leaf => leaf.Value);

    /// <summary>
    /// Adds the braces and the shared header, then parses and prints the text. That removes the
    /// layout's white space but keeps the member order, so the result can be compared as a plain
    /// string.
    /// </summary>
    private static string Document(string members) => JsonNode.Parse($"{{{Header},{members}}}")!.ToJsonString();

    /// <summary>
    /// Drops the leading dot and folds an id and its single value into one step:
    /// .horseEvent.buildings.upgrades[1].level becomes he.buildings[1]. A list of plain values,
    /// such as messageIds.entries, has no index and keeps its name.
    /// </summary>
    private static string Shorten(string path) =>
        Regex.Replace(path[1..], @"\.(?:upgrades|entries)(\[\d+\])\.\w+", "$1").Replace("horseEvent.", "he.");

    /// <summary>
    /// Objects add their key to the path, and a list of objects adds each item's first member in
    /// brackets; Skip(1) then leaves out that member itself, which must be a single value. Other
    /// lists stay one leaf, such as [3,2]. An empty list counts as a list of objects and yields
    /// nothing.
    /// </summary>
    private static IEnumerable<(string Path, string Value)> Leaves(string path, JsonNode node) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves($"{path}.{member.Key}", member.Value!)),
        JsonArray list when list.All(item => item is JsonObject) =>
            list.SelectMany(item => Leaves($"{path}[{item![0]}]", item).Skip(1)),
        _ => [(path, node.ToJsonString().Replace("\"", ""))],
    };
}
