namespace quorvel.game;

/// <summary>Runs the parking lot of a world: brings cars and walk-ins, lets their customers out and sends cars away.</summary>
public sealed class ParkingContext : Component
{
    private readonly ParkingIncomeManager incomeManager = new();
    private ParkingLot? parkingLot;
    private TownParking parkingDB = null!;
    private IParkingConfig? config;
    private ParkingBalancing? balancing;
    private float spawnTimer;
    private float nextSpawnTimer = 1;
    private bool spawningEnabled = true;

    public interface IParkingConfig
    {
        ITemplate<ParkingCar> CarPrefab { get; }

        /// <summary>Size levels start at 1.</summary>
        ITemplate<ParkingLot> GetParkingVariation(int sizeLevel);
    }

    public required SceneObject LimousineAnchor { get; init; }
    public ParkingCarManager CarManager { get; } = new();
    public ParkingSpotManager SpotManager { get; } = new();
    public ParkingPedestrianManager PedestrianManager { get; } = new();
    public ParkingTraffic Traffic { get; } = new();
    public ParkingLot ParkingLot => parkingLot ?? throw new InvalidOperationException("The parking is not initialized.");
    public int ParkedCarsCount => SpotManager.OccupiedParkingSpots;
    public int AvailableParkingSpaces => SpotManager.FreeParkingSpots;
    public int MaxParkedCarsCount => ParkedCarsCount + AvailableParkingSpaces;

    private ParkingBalancing Balancing => balancing ?? throw new InvalidOperationException("No balancing is not set!");

    public void SetParkingDb(TownParking record) => parkingDB = record;

    public void SetBalancing(ParkingBalancing value) => balancing = value;

    public void SetConfig(IParkingConfig value) => config = value;

    public void SetSpawning(bool enabled) => spawningEnabled = enabled;

    /// <summary>Lays the lot out for the stored size level. It may run again at any time; cars keep their spaces.</summary>
    public void Initialize()
    {
        if (config is null)
        {
            throw new InvalidOperationException("No config is not set!");
        }

        var count = Balancing.GetParkingLots(parkingDB.SizeLevel);
        CarManager.SetCarPrefab(config.CarPrefab);
        var visibleBefore = parkingLot?.NormalParkingSpotCount ?? 0;
        var template = config.GetParkingVariation(parkingDB.SizeLevel);
        if (parkingLot is null || parkingLot.VariationId != template.Prototype.VariationId)
        {
            parkingLot?.Discard();
            parkingLot = template.Instantiate(Object);
            parkingLot.InitializeFountain();
        }

        parkingLot.SetParkingSpaceCount(count);
        SpotManager.SetParkingSpaceCount(count, parkingLot.NormalParkingSpotCount);
        BringCarsUp(visibleBefore);
    }

    /// <summary>Every index beyond the visible spaces shares the lot's one underground space.</summary>
    public ParkingSpace GetParkingSpace(int spaceIndex) =>
        spaceIndex < ParkingLot.NormalParkingSpotCount
            ? ParkingLot.ParkingSpaces[spaceIndex]
            : ParkingLot.UnderGroundParkingSpace;

    /// <summary>Where the driver of the car in a space gets in and out; none when the space holds no car.</summary>
    public Vector3? GetDoorOfCar(int spaceIndex) =>
        SpotManager.GetCarAtParkingSpace(spaceIndex) is { } car ? Door(car, car.EnteringPosition) : null;

    public ParkingCar SpawnCar(int freeSpaceIdx, FiniteState<ParkingCar> state)
    {
        var car = CarManager.SpawnCar();
        car.SetParkingContext(this);
        car.SetParkIndex(freeSpaceIdx);
        SpotManager.ClaimParkingSpace(freeSpaceIdx, car);
        car.SetParkedCallback(() => SpawnCustomers(car));
        car.StateMachine.SwitchState(state);
        return car;
    }

    /// <summary>Frees a space at once and sends its car away.</summary>
    public void ClearParkingSpace(int index)
    {
        if (SpotManager.UnClaimParkingSpace(index) is not { } car)
        {
            return;
        }

        car.SetLeaveCallback(() =>
        {
            CarManager.Remove(car);
            car.Object.Destroy();
        });
        var approach = car.Space.Waypoints;
        car.StateMachine.SwitchState(new CarParkingOutState(approach[^1].Position, approach[^2].Position));
    }

    protected override void OnUpdate()
    {
        if (parkingLot is null)
        {
            return;
        }

        if (spawningEnabled)
        {
            SpawnDueCar();
            if (PedestrianManager.Update())
            {
                CustomerContext.Instance?.SpawnCustomer(new CustomerInfo(), Chance.Pick(parkingLot.PedestrianSpawns).Position);
            }
        }

        CarManager.UpdateCars();
        incomeManager.UpdateIncome();
        parkingLot.SetAvailableSpaceText(AvailableParkingSpaces);
    }

    // A larger lot shows spaces that were underground. Their drivers will look for the car there, not in the garage.
    private void BringCarsUp(int firstNewSpace)
    {
        for (var index = firstNewSpace; index < ParkingLot.NormalParkingSpotCount; index++)
        {
            if (SpotManager.GetCarAtParkingSpace(index) is { StateMachine.CurrentState: null } car)
            {
                car.StateMachine.SwitchState(new CarInstantParkedState());
            }
        }
    }

    private void SpawnDueCar()
    {
        spawnTimer += Time.Delta;
        if (spawnTimer <= nextSpawnTimer)
        {
            return;
        }

        spawnTimer = 0;
        nextSpawnTimer = Balancing.GetCarSpawnTime(parkingDB.SizeLevel);
        if (SpotManager.GetRandomFreeSpaceIndex() is >= 0 and var index)
        {
            SpawnCar(index, new CarMoveState());
        }
    }

    // Only the driver returns to the car; a companion leaves on foot.
    private void SpawnCustomers(ParkingCar car)
    {
        var bringsCompanion = Chance.Value < Balancing.GetGroupChance(parkingDB.GroupLevel);
        CustomerContext.Instance?.SpawnCustomer(new CustomerInfo(car.ParkIndex), Door(car, car.EnteringPosition));
        if (bringsCompanion)
        {
            CustomerContext.Instance?.SpawnCustomer(new CustomerInfo(), Door(car, car.EnteringPosition2));
        }
    }

    private Vector3 Door(ParkingCar car, SceneObject door) =>
        (car.IsUnderground ? ParkingLot.UndergroundParkingEntrance : door).Position;
}
