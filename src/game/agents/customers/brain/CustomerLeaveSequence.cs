using static quorvel.game.CustomerMovementController;

namespace quorvel.game;

/// <summary>Takes a customer out of the building and to its car or the street, and releases it there.</summary>
public class CustomerLeaveSequence(bool leavesUnhappy) : SequenceTask<CustomerInstance>
{
    public override void BeginState()
    {
        if (leavesUnhappy)
        {
            context.ShowUnhappy();
        }

        AddWayOut();
        AddWayHome();
        base.BeginState();
    }

    /// <summary>Adds the tasks that lead from wherever the customer is to the open air.</summary>
    protected virtual void AddWayOut()
    {
        if (context.FloorNumber == 0)
        {
            return;
        }

        AddTask(new CustomerMoveFloorTask(0));
        AddExitRoute(CasinoWorldManager.Instance.World.Entrance.ExitPath);
    }

    protected void AddExitRoute(TransformList path) =>
        AddTask(new CustomerMoveRouteTask(path, MovementType.Direct, 2 * CustomerInstance.Config.MoveExactDistance));

    private void AddWayHome()
    {
        var parking = CasinoWorldManager.Instance.World.Parking!;
        var space = context.CustomerInfo.ParkingIndex;
        // A customer who was given a space but no car leaves on foot.
        var door = parking.GetDoorOfCar(space);
        var target = door ?? parking.ParkingLot.LeavePoint.Position;
        AddTask(new CustomerMoveTask(target, MovementType.NavMesh, CustomerInstance.Config.MoveExactDistance));
        OnSuccess += customer =>
        {
            if (door is not null)
            {
                parking.ClearParkingSpace(space);
            }

            CustomerContext.Instance?.ClearCustomer(customer);
        };
    }
}
