namespace com.quorvelgames.engine.animation;

/// <summary>A way from one state of an <see cref="Animator"/> to another. A null source stands for any state.</summary>
public sealed record Transition(string? From, string To)
{
    /// <summary>The trigger or bool that must have <see cref="Value"/>; none when only the clip's end counts.</summary>
    public string? Parameter { get; init; }

    public bool Value { get; init; } = true;

    /// <summary>Taking the transition clears its parameter.</summary>
    public bool IsTrigger { get; init; }

    public bool WaitsForEnd { get; init; }

    public static Transition OnTrigger(string trigger, string to, string? from = null) =>
        new(from, to) { Parameter = trigger, IsTrigger = true };

    public static Transition When(string parameter, bool value, string to, string? from = null) =>
        new(from, to) { Parameter = parameter, Value = value };
}
