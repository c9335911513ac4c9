namespace com.quorvelgames.statemachine.conditions;

/// <summary>Asks which kind of device the game runs on.</summary>
[ConditionDefinition("74EE7796-1507-41E4-9798-1BDC34117EDC", "Platform Condition")]
public sealed class PlatformCondition : ICondition
{
    // Stored ids: never renumber.
    public enum Device { Desktop = 0, IPhone = 8, Android = 11 }

    private static readonly Device Running =
        OperatingSystem.IsAndroid() ? Device.Android : OperatingSystem.IsIOS() ? Device.IPhone : Device.Desktop;

    public BooleanComparator Comp { get; set; }
    [Shorthand] public Device Platform { get; set; }

    public override bool Evaluate() => Comp.Eval(Platform == Running);
}
