namespace quorvel.balancing;

/// <summary>The root of the game's configuration.</summary>
public sealed class MainConfig : ISanityCheck
{
    /// <summary>Names the configuration in the reports of the content checks.</summary>
    public required string Name { get; init; }

    /// <summary>Every play area, in the order in which they are unlocked.</summary>
    public List<PlayAreaConfig> FloorList { get; init; } = [];

    public required TownConfig TownConfig { get; init; }
    public required List<CityConfig> CityList { get; init; }
    public required CityBalancing CityBalancing { get; init; }
    public required ParkingBalancing ParkingBalancing { get; init; }
    public required QuestList QuestList { get; init; }
    public required DecorationMainConfig DecorationMainConfig { get; init; }
    public required FountainCashConfig FountainCashConfig { get; init; }
    public required MarketingBalancing MarketingBalancing { get; init; }
    public required RatingConfig RatingConfig { get; init; }
    public required RivalList Rivals { get; init; }
    public required ShopChipAdConfig ShopChipAdConfig { get; init; }
    public required SessionOffersConfig SessionOffers { get; init; }
    public required InvestorConfig InvestorConfig { get; init; }

    public required HorseEventConfig HorseEventConfig { get; init; }

    /// <summary>Where two windows overlap, the first counts.</summary>
    public List<SearchEventConfig> SearchEvents { get; init; } = [];
    public required SessionBoostConfig SearchFrenzy { get; init; }

    /// <summary>The player's city. A stored count beyond the list, as an admin command can leave it, gives the last.</summary>
    public CityConfig CurrentCity => CityList.AtClamped(PlayerTown.City);

    public PlayAreaConfig? GetFloor(string areaId)
    {
        foreach (var area in FloorList)
        {
            if (area.PlayAreaId == areaId)
            {
                return area;
            }
        }
        return null;
    }

    public SearchEventConfig? GetSearchEvent(string? eventId)
    {
        foreach (var searchEvent in SearchEvents)
        {
            if (searchEvent.Id == eventId)
            {
                return searchEvent;
            }
        }

        return null;
    }

    public bool DoSanityCheck(ISanityCheckLogger log) => BalancingRules.Run(log, rules => rules.Check(this));

    /// <summary>The index of the city for an ascension count that comes from outside the game.</summary>
    public int ClampCity(int ascension) => Math.Clamp(ascension, 0, CityList.Count - 1);
}
