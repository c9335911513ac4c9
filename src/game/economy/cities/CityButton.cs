namespace quorvel.game;

/// <summary>The HUD's way to the list of cities. It wears a badge while the next one can be unlocked.</summary>
public sealed class CityButton : Component
{
    private readonly CanUnlockNextCity condition = new();

    public required StatefulButton Button { get; init; }
    public required Widget Badge { get; init; }

    protected override void OnCreate() => Button.Clicked += _ => TownContext.Instance?.OpenCityUnlockScreen();

    protected override void OnUpdate() => Badge.Visible = condition.Evaluate();
}
