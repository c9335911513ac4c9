/*
 * Either brings in a customer under the camera or releases the camera. Arrive sends a car and
 * waits for its parked callback, or spawns a walk-in at once when the lot is full. Both ways end
 * in FollowCustomer, which sets the flag that IsFinished reads.
 */
namespace quorvel.tutorial;

/// <summary>Follows a car into the lot and then its driver, and finishes when the driver is out; or lets go again.</summary>
[CommandDefinition("D525ED8C-8682-41A3-9EB6-23066780F921", "Tutorial/Spawn & follow Customer")]
public sealed class SpawnAndFollowCustomerCmd : ICommand
{
    private bool hasSpawned;

    // Stored ids: never renumber.
    public enum FollowTask { None, Follow, UnFollow }

    [Shorthand]
    public FollowTask Task { get; set; }

    public override bool IsFinished => hasSpawned || Task != FollowTask.Follow;

    private static TowerCamera Camera => Runtime.Require<AreaManager>().TowerCamera;

    public override void OnEnter(StateMachineContext ctx)
    {
        if (Task == FollowTask.Follow)
        {
            Arrive(CasinoWorldManager.Instance.World.Parking!);
        }
        else if (Task == FollowTask.UnFollow)
        {
            Camera.UnFollowTransform();
        }
    }

    private void Arrive(ParkingContext parking)
    {
        // Space 0 is preferred; if a car holds it, a random free one is drawn, and -1 means a full
        // lot.
        var space = parking.SpotManager.GetCarAtParkingSpace(0) is null ? 0 : parking.SpotManager.GetRandomFreeSpaceIndex();
        if (space < 0)
        {
            FollowCustomer(new CustomerInfo(), Chance.Pick(parking.ParkingLot.PedestrianSpawns).Position);
            return;
        }

        var car = parking.SpawnCar(space, new CarMoveState());
        // The door's position is read only once the car has parked, since it moves with the car
        // until then.
        car.SetParkedCallback(() => FollowCustomer(new CustomerInfo(space), parking.GetDoorOfCar(space)!.Value));
        Camera.FollowTransform(car.Object);
    }

    private void FollowCustomer(CustomerInfo info, Vector3 position)
    {
        Camera.FollowTransform(Runtime.Require<CustomerContext>().SpawnTutorialCustomer(info, position).Object);
        hasSpawned = true;
    }
}
