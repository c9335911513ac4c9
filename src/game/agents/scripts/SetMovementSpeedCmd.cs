namespace quorvel.tutorial;

/// <summary>Scales the speed of customers and cars while any tutorial runs.</summary>
[CommandDefinition("64052b58-dd2a-42d3-9ddb-e9d2828b972f", "Tutorial/Set Movement Speed")]
public sealed class SetMovementSpeedCmd : ICommand
{
    [Shorthand]
    public float TimeScale { get; set; }

    public bool Disable { get; set; }

    public override void OnEnter(StateMachineContext ctx) =>
        TutorialContext.Instance?.SetMovementSpeedModifier(Disable ? 1 : TimeScale);
}
