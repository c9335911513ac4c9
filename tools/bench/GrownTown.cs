namespace quorvel.tools;

/// <summary>
/// Grows the running town for free. Buildings grow by transactions, so that what is bought on top of them still fits after a
/// restart; medals and decorations are only written to the record in memory.
/// </summary>
public static class GrownTown
{
    private static TransactionDBManager Database => TransactionDBManager.Instance;

    /// <summary>
    /// A city (the last, by default; counted from 1), with the parking, the entrance and the halls that it opens (all, by
    /// default) at their highest levels.
    /// </summary>
    public static void BuildLateGame(int halls = int.MaxValue, int? cityNumber = null)
    {
        var config = Lifecycle.Config;
        var city = Math.Clamp((cityNumber ?? config.CityList.Count) - 1, 0, config.CityList.Count - 1);
        Database.ApplyTransaction(new SetAscensionLevelTransaction(city));
        Raise(config.ParkingBalancing.MaxLevel, from => new UpgradeParkingSizeTransaction_v3(from));
        Fill<BuyCashpointTransaction>(
            PlayerTown.Record.Entrance,
            config.TownConfig.EntranceConfig.Balancing,
            city,
            (index, from) => new UpgradeCashPointTransaction_v3(index, from));
        foreach (var area in config.FloorList.Where(area => area.Balancing.UnlockAscensionLevel <= city).Take(halls))
        {
            Raise(area.PlayAreaId, TownPlayArea.UpgradeType.Level, area.Balancing.GetMaxUpgradeLevel(city));
            Raise(area.PlayAreaId, TownPlayArea.UpgradeType.Seat, area.Balancing.GetMaxSeatLevel(city));
            Raise(area.PlayAreaId, TownPlayArea.UpgradeType.Queue, area.Balancing.GetMaxQueueLevel(city));
        }

        TownContext.Instance!.LoadCasino();
    }

    /// <summary>One free upgrade that ends at the level. It carries the balance given, or else the cash.</summary>
    public static void Raise(int level, Func<int, BatchedUpgradeTransaction> begin, double? balance = null)
    {
        var upgrade = begin(level - 1);
        upgrade.AddUpgrade(0, balance ?? CashCurrencyManager.Instance.Amount);
        Database.ApplyTransaction(upgrade);
    }

    /// <summary>All the cash points that a city allows, at their highest level.</summary>
    public static void Fill<TPurchase>(
        TownEntrance entrance, EntranceBalancing balancing, int city, Func<int, int, BatchedUpgradeTransaction> begin)
        where TPurchase : BuyCashpointTransaction, new()
    {
        for (var index = 0; index < balancing.GetMaximumEntrances(city); index++)
        {
            if (index >= entrance.CashPointCount)
            {
                var purchase = new TPurchase();
                purchase.SetCost(0, CashCurrencyManager.Instance.Amount);
                Database.ApplyTransaction(purchase);
            }

            Raise(balancing.MaxEntranceLevel, from => begin(index, from));
        }
    }

    /// <summary>One medal of each level, from the races of past weeks.</summary>
    public static void WinMedals()
    {
        for (var level = 1; level <= 3; level++)
        {
            Database.Statistics.EventMedals.AddMedal(MedalType.HorseEvent, $"2026_CW{level}", level, 0, 0);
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
        Raise(Lifecycle.Config.FloorList[PlayerTown.Record.FloorCount].PlayAreaId, TownPlayArea.UpgradeType.Level, 1);
        TownContext.Instance!.LoadCasino();
    }

    private static void Raise(string hall, TownPlayArea.UpgradeType type, int level) =>
        Raise(level, from => new UpgradePlayAreaTransaction_v3(hall, from, type));
}
