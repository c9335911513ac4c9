/*
 * Calls MarkCompleted on the referenced tutorial's config when the command is entered; without a
 * reference it does nothing.
 */
namespace quorvel.tutorial;

/// <summary>Records a tutorial as completed.</summary>
[CommandDefinition("5AAED8B0-1896-4A7A-9315-83A7DB72C291", "Tutorial/Set Tutorial Id", Key = "markDone")]
public sealed class SetTutorialIdCmd : ICommand
{
    [Shorthand]
    public AssetRef<TutorialConfig>? Tutorial { get; set; }

    public override void OnEnter(StateMachineContext ctx) => Tutorial?.Value.MarkCompleted();
}
