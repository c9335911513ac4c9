/*
 * Holds every transaction command to its binary record, its JSON and its effect on the database,
 * using the shared table TransactionCases.All. One test takes each command alone, another replays
 * the whole table as a single log and compares client and server state. The remaining tests cover
 * what the table does not: how constructors and builder methods map arguments to keys, and which
 * JSON is refused. ChangesBy turns the effect of a transaction into text that can be compared with
 * a table row.
 */
using System.Text.Json;

namespace quorvel.tests;

public sealed class TransactionTests
{
    /// <summary>
    /// Yields the ids 1 to 82. An id without a row in the table fails on NotEmpty, so a new command
    /// needs both a wider range and a row.
    /// </summary>
    public static TheoryData<int> CommandIds => new(Enumerable.Range(1, 82));

    // Without a runtime, as on the server's threads.
    [Theory]
    [MemberData(nameof(CommandIds))]
    public void A_command_keeps_its_published_forms_and_meaning(int id)
    {
        var cases = TransactionCases.All.Where(row => row.Id == id).ToList();
        Assert.NotEmpty(cases);
        foreach (var row in cases)
        {
            var transaction = TransactionV1Manager.Deserialize(new MemoryStream(row.Payload(0)))!;

            Assert.Equal(row.Json(0), transaction.ToJson());
            Assert.Equal(row.Record(0), TransactionWriter.ToRecord(transaction));
            // Both sides are sorted, so the order of changes in a row is free. Empty entries are
            // dropped, which lets an empty text stand for a command that changes nothing.
            Assert.Equal(row.Changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), ChangesBy(transaction).Order());
        }
    }

    [Fact]
    public void A_log_of_every_command_replays_to_what_the_server_makes_of_its_json()
    {
        using var test = new TestRuntime();
        // Each record is numbered by its position, so the rows form one continuous log starting at
        // version 0.
        var records = TransactionCases.All.Select((row, number) => row.Record(number));
        File.WriteAllBytes(Path.Combine(test.SaveFolder, "v2_transactions.dat"), [.. records.SelectMany(bytes => bytes)]);

        var client = test.OpenSave();
        var server = new TransactionDB();
        foreach (var transaction in client.TransactionManager.GetTransactions(0, int.MaxValue))
        {
            // The server side gets each transaction only by way of its JSON, so a value lost there
            // shows up as a difference in the serialized bytes below.
            Assert.True(server.ApplyTransaction(TransactionV1Manager.FromJson(transaction.ToJson())!));
        }

        // Versions count from 0, so after the last row the live number equals the number of rows.
        Assert.Equal((ulong)TransactionCases.All.Count, client.LatestLiveTransaction);
        Assert.Equal(DataStream.ToBytes(client.Statistics.Serialize), DataStream.ToBytes(server.Statistics.Serialize));
        Assert.Equal(DataStream.ToBytes(client.Town.Serialize), DataStream.ToBytes(server.Town.Serialize));
        Assert.Equal(DataStream.ToBytes(client.Inventory.Serialize), DataStream.ToBytes(server.Inventory.Serialize));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Builders_put_their_arguments_under_the_right_keys()
    {
        using var test = new TestRuntime();
        var (early, late) = (TimeUtil.FromUnixtime(300), TimeUtil.FromUnixtime(900));
        var batch = new HorseEventUpgradeWithCashTransaction(3, StatisticsHorseEvent.BuildingType.Farm_Upgrade);
        // Two upgrades from level 3 give level 5 and count 2. The costs add up, 10 + 20 = 30,
        // while the balance is that of the last call, 70.
        batch.AddUpgrade(10, 90);
        batch.AddUpgrade(20, 70);
        var claim = new ClaimQuestRewardTransaction_v4("q", late, null);
        claim.AddReward(new CurrencyReward(CurrencyRewardType.Cash, 1, 2));
        // A second reward of the same type must not appear: the expected JSON holds only amount 1
        // and balance 2.
        claim.AddReward(new CurrencyReward(CurrencyRewardType.Cash, 3, 4));
        var chips = new PremiumPurchaseTransaction_v2(1, "receipt", late);
        chips.SetPrice(1.5f, "EUR");
        chips.AddPurchase("t", "p", "s", nonConsumable: false, 50);
        var cashPoint = new UpgradeCashPointTransaction(0, 0);
        cashPoint.SetCashPointIndex(2);
        cashPoint.SetLevel(4);
        cashPoint.SetCost(10, 90);
        (ITransaction Built, string Ending)[] cases =
        [
            (batch, "ut:7,co:30,cb:70,lv:5,uc:2}"),
            (chips, "pu:[{tid:t,pid:p,spid:s,ty:Consumable,st:0,ex:0,ar:false,gc:50}],re:receipt,time:900,tc:EUR,tp:1.5}"),
            (cashPoint, "idx:2,lv:4,co:10,cb:90}"),
            (new UpgradeParkingSizeTransaction(4, 10, 90), "lv:4,co:10,cb:90}"),
            (claim, "id:q,rew:[{ty:4,am:1,ba:2}],time:900,tid:}"),
            (new AscensionTransaction(late, 5, 2), "ti:900,al:2,sc:5}"),
            (new HorseEventCollectCarrotsTransaction(late, 1, 5, 70), "time:900,idx:1,ca:5,cb:70}"),
            (new HorseEventStartTransaction_v5("e", early, late, 1, 2, 3, 4),
                "cash:1,slips:2,carrot:4,keys:3,start:300,end:900}"),
            (new AutoSaveTownTransaction(late, double.PositiveInfinity), "time:900,cb:Infinity}"),
        ];

        // Quotes are stripped to keep the expected text readable, so this does not tell a quoted
        // value from a bare one. Only the ending is compared.
        Assert.All(cases, row => Assert.EndsWith(row.Ending, row.Built.ToJson().Replace("\"", "")));
        Assert.Throws<ArgumentException>(() => new HorseEventUpgradeWithCarrotsTransaction(1, batch.UpgradeType));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"cmd":39,"gc":"many"}""")]
    [InlineData("""{"cmd":78,"rew":[null]}""")]
    public void Malformed_json_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => TransactionV1Manager.FromJson(json));

    private static IEnumerable<string> ChangesBy(ITransaction transaction)
    {
        var db = SampleDatabase.Create();
        // Taken before the transaction is applied, since the database is changed in place.
        var before = SampleDatabase.Values(db.Statistics, db.Town, db.Inventory);
        Assert.True(db.ApplyTransaction(transaction));
        var after = SampleDatabase.Values(db.Statistics, db.Town, db.Inventory);
        // Except compares key and value together, so a new or altered entry appears as "key=value"
        // with its new value. Keys that are gone are added as "-key".
        return after.Except(before).Select(value => $"{value.Key}={value.Value}")
            .Concat(before.Keys.Except(after.Keys).Select(key => $"-{key}"));
    }
}
