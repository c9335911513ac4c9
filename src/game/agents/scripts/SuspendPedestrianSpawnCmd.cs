namespace quorvel.tutorial;

/// <summary>Keeps walk-ins away while any tutorial runs, or lets them come again.</summary>
[CommandDefinition("882f7c91-8b3a-4ec7-9e5e-4d79ab00bf0c", "Tutorial/Suspend Pedestrian Spawn")]
public sealed class SuspendPedestrianSpawnCmd : ICommand
{
    [Shorthand]
    public bool Suspend { get; set; }

    public override void OnEnter(StateMachineContext ctx) => TutorialContext.Instance?.SuspendPedestrianSpawn(Suspend);
}
