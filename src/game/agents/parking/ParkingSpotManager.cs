namespace quorvel.game;

/// <summary>The book of parking spaces: each index below the count is either free or holds one car.</summary>
public sealed class ParkingSpotManager
{
    private readonly Dictionary<int, ParkingCar> parkedCarsLookup = [];
    private readonly List<int> freeParkingSpots = [];
    private int parkingSpaceCount;
    private int nonUndergroundSpaces;

    public int OccupiedParkingSpots => parkedCarsLookup.Count;
    public int FreeParkingSpots => freeParkingSpots.Count;

    /// <summary>The lot has more spaces than its layout shows.</summary>
    public bool IsUnderground => nonUndergroundSpaces < parkingSpaceCount;

    /// <summary>Spaces are only ever added.</summary>
    public void SetParkingSpaceCount(int count, int aboveGround)
    {
        (parkingSpaceCount, nonUndergroundSpaces) = (count, aboveGround);
        for (var index = FreeParkingSpots + OccupiedParkingSpots; index < count; index++)
        {
            freeParkingSpots.Add(index);
        }
    }

    /// <summary>-1 when the lot is full. The space stays free until it is claimed.</summary>
    public int GetRandomFreeSpaceIndex() =>
        FreeParkingSpots == 0 ? -1 : freeParkingSpots[Chance.Range(0, Math.Min(FreeParkingSpots, parkingSpaceCount))];

    public void ClaimParkingSpace(int index, ParkingCar car)
    {
        parkedCarsLookup.Add(index, car);
        freeParkingSpots.Remove(index);
    }

    /// <summary>Returns the car that stood there; a space that was free stays as it is.</summary>
    public ParkingCar? UnClaimParkingSpace(int index)
    {
        if (parkedCarsLookup.Remove(index, out var car))
        {
            freeParkingSpots.Add(index);
        }

        return car;
    }

    public ParkingCar? GetCarAtParkingSpace(int index) => parkedCarsLookup.GetValueOrDefault(index);

    public bool IsUndergroundSpace(int index) => index >= nonUndergroundSpaces;
}
