namespace quorvel.game;

/// <summary>How a hall's seats are spread over its seat groups, and which furniture each group gets.</summary>
public static class SeatPlan
{
    public static int GroupsFor(int seats, int seatsPerGroup) => (seats + seatsPerGroup - 1) / seatsPerGroup;

    /// <summary>A game for several players opens one more table where there is room and the tables would still fill.</summary>
    public static int WithExtraGroup(int groups, int seats, int slots, int minimumPlayers) =>
        groups > 0 && groups < slots && minimumPlayers > 1 && minimumPlayers < seats / groups ? groups + 1 : groups;

    /// <summary>Shares differ by one at most; the first groups get the larger ones.</summary>
    public static int Share(int index, int groups, int seats) => seats / groups + (index < seats % groups ? 1 : 0);

    /// <summary>The first group has the newest furniture; the later a group, the older its own.</summary>
    public static int Variation(int index, int newest, int groups)
    {
        // Single precision on both sides: 9 of 10 must not count as above 0.9.
        var place = index == 0 ? 0 : (index + 1) / (float)groups;
        return newest - (newest, place) switch
        {
            ( >= 5, > 0.9f) => 4,
            ( >= 4, > 0.8f) => 3,
            ( >= 3, > 0.5f) => 2,
            ( >= 2, > 0.3f) => 1,
            _ => 0,
        };
    }
}
