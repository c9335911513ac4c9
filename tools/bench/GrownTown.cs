namespace quorvel.tools;

/// <summary>Grows the running town for free, by writing to the player's record in memory. Nothing is saved.</summary>
public static class GrownTown
{
    /// <summary>The last city, with the parking, the entrance and its halls (all, by default) at their highest levels.</summary>
    public static void BuildLateGame(int halls = int.MaxValue)
    {
        var config = Lifecycle.Config;
        var city = config.CityList.Count - 1;
        TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(city);
        var town = PlayerTown.Record;
        town.Parking.SetSizeLevel(config.ParkingBalancing.MaxLevel);

        Fill(town.Entrance, config.TownConfig.EntranceConfig.Balancing, city);
        foreach (var area in config.FloorList.Take(halls))
        {
            var record = town.GetPlayArea(area.PlayAreaId);
            record.SetLevel(area.Balancing.GetMaxUpgradeLevel(city));
            record.SetSeatLevel(area.Balancing.GetMaxSeatLevel(city));
            record.SetQueueLevel(area.Balancing.GetMaxQueueLevel(city));
        }

        TownContext.Instance!.LoadCasino();
    }

    /// <summary>All the cash points that a city allows, at their highest level.</summary>
    public static void Fill(TownEntrance entrance, EntranceBalancing balancing, int city)
    {
        entrance.Clear();
        for (var index = 0; index < balancing.GetMaximumEntrances(city); index++)
        {
            entrance.AddCashPoint();
            entrance.SetCashPointLevel(index, balancing.MaxEntranceLevel);
        }
    }

    /// <summary>One medal of each level, from the races of past weeks.</summary>
    public static void WinMedals()
    {
        for (var level = 1; level <= 3; level++)
        {
            TransactionDBManager.Instance.Statistics.EventMedals.AddMedal(MedalType.HorseEvent, $"2026_CW{level}", level, 0, 0);
        }
    }

    /// <summary>Gives the open halls every decoration, in styles that vary from hall to hall.</summary>
    public static void Decorate()
    {
        foreach (var (hall, floor) in CasinoWorldManager.Instance.World.PlayAreaFloors.Index())
        {
            var record = PlayerTown.Record.GetPlayArea(floor.PlayArea.AreaId);
            foreach (var (kind, decoration) in HallDecoration.AllOf(record.PlayAreaId).Index())
            {
                // Faster play shortens visits: at its highest it would thin out the crowd that the benchmark needs.
                var effect = decoration.Category.Balancing.BoostEffectType;
                var isSpeed = effect == DecorationTypeBalancing.DecorationBoostEffect.Speed;
                record.SetDecoLevel(decoration.Type, isSpeed ? 1 : decoration.MaxLevel);
                record.SetVariationIndex(decoration.Type, 1 + (hall + kind) % (decoration.Slot.VariationList.Count - 1));
            }
        }

        TownContext.Instance!.LoadCasino();
    }

    /// <summary>Opens the next hall at its first level.</summary>
    public static void AddHall()
    {
        var town = PlayerTown.Record;
        town.GetPlayArea(Lifecycle.Config.FloorList[town.FloorCount].PlayAreaId).SetLevel(1);
        TownContext.Instance!.LoadCasino();
    }
}
