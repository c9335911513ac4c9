namespace quorvel.game;

/// <summary>The world of one town.</summary>
public interface ICasinoContext
{
    ParkingContext? Parking { get; }
    EntranceFloor Entrance { get; }
    RoofFloor? Roof { get; }

    /// <summary>In floor order.</summary>
    IReadOnlyList<PlayAreaFloor> PlayAreaFloors { get; }

    /// <summary>Builds the world from the player's record, or brings it up to date.</summary>
    void Initialize();

    /// <summary>Null while the area is locked.</summary>
    PlayAreaFloor? GetPlayAreaFloor(string areaId);

    /// <summary>0 is the entrance; the play areas follow, then the roof, which may be absent.</summary>
    Floor? GetFloor(int floorNumber);
}
