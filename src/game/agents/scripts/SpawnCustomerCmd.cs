namespace quorvel.tutorial;

/// <summary>Puts customers at the world's origin.</summary>
[CommandDefinition("6440A3CF-B14C-48B9-8103-7A83C3D8ADC0", "Tutorial/Spawn Customer")]
public sealed class SpawnCustomerCmd : ICommand
{
    [Shorthand]
    public int CustomerCount { get; set; }

    /// <summary>Each needs a free space, but brings no car and does not claim it.</summary>
    public bool EnterWithCar { get; set; }

    /// <summary>They have paid already, and go straight to the halls.</summary>
    public bool EntranceVisited { get; set; }

    public override void OnEnter(StateMachineContext ctx)
    {
        for (var i = 0; i < CustomerCount; i++)
        {
            var space = EnterWithCar ? CasinoWorldManager.Instance.World.Parking?.SpotManager.GetRandomFreeSpaceIndex() : null;
            var info = new CustomerInfo(space ?? -1);
            if (EnterWithCar && !info.HasEnteredWithCar)
            {
                continue;
            }

            if (EntranceVisited)
            {
                info.GetEntranceVisitInfo().IncVisited();
            }

            CustomerContext.Instance?.SpawnCustomer(info, Vector3.Zero);
        }
    }
}
