/*
 * Passes the tutorial's completed flag to Comp. With no tutorial set the answer is false whatever
 * Comp holds, so asking for "not completed" fails too.
 */
namespace quorvel.tutorial;

/// <summary>Asks whether a tutorial has been completed.</summary>
[ConditionDefinition("296EE1B4-FF11-4844-99D5-47D4A5B6AFB7", "Tutorial/Tutorial Id Condition", Key = "tutorialDone")]
public sealed class TutorialIdCondition : ICondition
{
    [Shorthand]
    public AssetRef<TutorialConfig>? Tutorial { get; set; }

    public BooleanComparator Comp { get; set; }

    public override bool Evaluate() => Tutorial is not null && Comp.Eval(Tutorial.Value.IsCompleted);
}
