namespace quorvel.tutorial;

/// <summary>Stops or resumes the arrival of cars and walk-ins.</summary>
[CommandDefinition("AF775C8B-5BCC-4BFC-BDC8-F739AD7B6547", "Parking/Set Spawn State")]
public sealed class ParkingSpawnStateCmd : ICommand
{
    [Shorthand]
    public bool IsActive { get; set; }

    public override void OnEnter(StateMachineContext ctx) => CasinoWorldManager.Instance.World.Parking?.SetSpawning(IsActive);
}
