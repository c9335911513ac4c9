/*
 * Takes cars from the object pool, lists them and updates their state machines; Remove only
 * unlists a car, and releasing its object is left to the caller.
 */
namespace quorvel.game;

/// <summary>Holds every car between its arrival and its departure.</summary>
public sealed class ParkingCarManager
{
    private readonly List<ParkingCar> activeCars = [];
    private readonly List<ParkingCar> snapshot = [];
    private ITemplate<ParkingCar>? carPrefab;

    public IReadOnlyList<ParkingCar> ActiveCars => activeCars;

    public void SetCarPrefab(ITemplate<ParkingCar> prefab) => carPrefab = prefab;

    public ParkingCar SpawnCar()
    {
        // SetCarPrefab must have been called before the first spawn.
        var template = carPrefab ?? throw new InvalidOperationException("No Car Prefab set!");
        var car = PooledObjectManager.Instance.GetTypedObject(template);
        activeCars.Add(car);
        return car;
    }

    public void Remove(ParkingCar car) => activeCars.Remove(car);

    public void UpdateCars()
    {
        // Cars leave the list during the pass.
        snapshot.Clear();
        // Removing from a list during its own foreach would throw, so the pass runs over a copy
        // whose storage is reused.
        snapshot.AddRange(activeCars);
        foreach (var car in snapshot)
        {
            car.StateMachine.OnUpdate();
        }
    }
}
