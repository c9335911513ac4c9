using System.Text.Json;

namespace quorvel.tools;

/// <summary>
/// The step `witness FILE`: notes outside the save what the player owns, after every frame that logged a transaction. Each
/// start, in this process or a later one, must come back with at least the last note.
/// </summary>
public sealed class Witness(PlaySession session, string path)
{
    private TransactionDBManager? watched;
    private Note? last;

    /// <summary>Returns once this start has been checked.</summary>
    public void Begin()
    {
        last = File.Exists(path) ? JsonSerializer.Deserialize<Note>(File.ReadAllText(path)) : null;
        session.FrameEnded += Watch;
        session.WaitUntil(() => watched is not null, "the save");
    }

    private static Note Read(TransactionDBManager db)
    {
        var (town, course, shop) = (db.Town, db.Statistics.HorseEvent, db.Inventory.PremiumPurchases);
        var city = $"city{db.Statistics.Ascension.Count}";
        var owned = GameState.Levels(town).Select(level => level.Split('='))
            .ToDictionary(level => $"{city}/{level[0]}", level => int.Parse(level[1]));
        foreach (var building in Enum.GetValues<BuildingType>()[1..])
        {
            owned[$"{course.EventId}/{building}"] = course.GetLevel(building);
        }

        owned["store"] = shop.Consumables.Count + shop.NonConsumables.Count;
        owned["cities"] = db.Statistics.Ascension.Count;
        return new Note(db.LatestLiveTransaction, db.Inventory.Currencies.Cash, db.Inventory.Currencies.GoldChips, owned);
    }

    private static void Compare(Note noted, Note found)
    {
        // Further transactions may have reached the disk between the note and the kill, and may have begun a city or an event.
        var isKept = found.Live == noted.Live
            ? (found.Cash, found.Chips) == (noted.Cash, noted.Chips) && !noted.Owned.Except(found.Owned).Any()
            : found.Live > noted.Live
                && noted.Owned.All(item => found.Owned.GetValueOrDefault(item.Key, item.Value) >= item.Value);
        if (!isKept)
        {
            throw new PlayException($"Noted {JsonSerializer.Serialize(noted)}, but found {JsonSerializer.Serialize(found)}.");
        }
    }

    private void Watch()
    {
        if (GameState.Db is not { } db || (db == watched && db.LatestLiveTransaction == last?.Live))
        {
            return;
        }

        var now = Read(db);
        if (db != watched && last is not null)
        {
            Compare(last, now);
        }

        (watched, last) = (db, now);
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(now));
        File.Move(path + ".tmp", path, overwrite: true);
    }

    private sealed record Note(ulong Live, double Cash, int Chips, Dictionary<string, int> Owned);
}
