namespace quorvel.scenes;

/// <summary>Fades something out while a screen covers it, so that it does not peep out around that screen's edges.</summary>
/// <param name="show">Takes the opacity, whenever that changes.</param>
internal sealed class Retreat(Func<bool> isCovered, Action<float> show) : Component
{
    private float opacity = 1;

    protected override void OnUpdate()
    {
        var next = Maths.MoveTowards(opacity, isCovered() ? 0 : 1, Time.UnscaledDelta / Theme.FadeTime);
        if (next != opacity)
        {
            opacity = next;
            show(opacity);
        }
    }
}
