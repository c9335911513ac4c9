namespace quorvel.tutorial;

/// <summary>Waits until the customer whom the tutorial follows has done any of some things.</summary>
[CommandDefinition("30B158E2-D129-4689-8148-FDEFB86E1081", "Tutorial/Wait For Tutorial Event")]
public sealed class WaitForTutorialEvent : StrictCommand
{
    // Stored ids: never renumber.
    public enum TutorialCondition { None, EntranceSucess, CustomerDone }

    [Shorthand]
    public List<TutorialCondition> ContinueConditions { get; set; } = [];

    public override bool IsFinished =>
        (ContinueConditions.Contains(TutorialCondition.EntranceSucess) && TutorialCustomer.HasPaid)
        || (ContinueConditions.Contains(TutorialCondition.CustomerDone) && TutorialCustomer.HasPlayed);
}
