namespace quorvel.statemachine;

/// <summary>Starts the search event whose window is open. It works only in the main town.</summary>
[CommandDefinition("09611388-0B02-441A-93B7-C25215B51D76", "Event/Start SearchEvent")]
public sealed class StartSearchEventCmd : ICommand
{
    public override void OnEnter(StateMachineContext ctx) => SearchEvent.Context.StartSearchEvent();
}
