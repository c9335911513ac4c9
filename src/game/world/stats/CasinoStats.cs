namespace quorvel.game;

/// <summary>What the town can take in and earn per minute, worked out from the player's record. It pays nothing.</summary>
public sealed class CasinoStats
{
    private readonly Dictionary<string, PlayAreaStats> areaStats = [];

    public EntranceStats Entrance { get; } = new();
    public ParkingStats Parking { get; } = new();

    /// <summary>The area's figures under this query, until the next request replaces it.</summary>
    public PlayAreaStats GetPlayAreaStats(string id, BoostManager.Config boostConfig)
    {
        if (!areaStats.TryGetValue(id, out var stats))
        {
            var config = Lifecycle.Config.GetFloor(id)
                ?? throw new InvalidOperationException("Cannot get stats of PlayArea that is not registered in Lifecycle!");
            areaStats[id] = stats = new PlayAreaStats(config, boostConfig);
        }

        stats.SetBoostConfig(boostConfig);
        return stats;
    }

    /// <summary>Customers per minute: no more than arrive, and no more than the entrance can serve.</summary>
    public double GetCasinoCapacity(BoostManager.Config boostConfig) =>
        Math.Min(Entrance.GetCapacity(), Parking.CustomerPerMinute(boostConfig));

    /// <summary>Every customer plays in every area that has a seat for it.</summary>
    public double GetPlayAreaIncomePerMinute(double customerPerMinute, BoostManager.Config boostConfig)
    {
        var income = 0.0;
        foreach (var area in Lifecycle.Config.FloorList)
        {
            income += GetPlayAreaStats(area.PlayAreaId, boostConfig).GetIncomePerMinute(customerPerMinute);
        }

        return income;
    }

    public double GetCasinoIncomePerMinute(BoostManager.Config boostConfig) =>
        Parking.GetIncomePerMinute(boostConfig)
        + Entrance.GetIncomePerMinute(Parking.CustomerPerMinute(boostConfig), boostConfig)
        + GetPlayAreaIncomePerMinute(GetCasinoCapacity(boostConfig), boostConfig);
}
