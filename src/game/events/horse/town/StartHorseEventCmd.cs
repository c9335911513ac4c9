namespace quorvel.tutorial;

/// <summary>Starts the horse event. It works only in the main town.</summary>
[CommandDefinition("F0A8B6E1-4730-48CE-8CB8-99864015D2D2", "Event/Start HorseEvent")]
public sealed class StartHorseEventCmd : ICommand
{
    public override void OnEnter(StateMachineContext ctx) => Runtime.Require<HorseEventTownContext>().StartEvent();
}
