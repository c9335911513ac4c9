namespace quorvel.scenes;

/// <summary>Moves a dialog's edge away from the host while she speaks, so that she covers none of its rows.</summary>
internal sealed class ClearOfHost(Image panel, Edges margin) : Component
{
    // Canvas units a second: about as fast as the host slides in.
    private const float Speed = 1500;

    protected override void OnUpdate()
    {
        var (top, bottom) = HostFootprint.Bands();
        var wanted = margin with
        {
            Top = Math.Max(margin.Top, top + Theme.Step),
            Bottom = Math.Max(margin.Bottom, bottom + Theme.Step),
        };
        var step = Speed * Time.UnscaledDelta;
        var next = panel.Margin with
        {
            Top = Maths.MoveTowards(panel.Margin.Top, wanted.Top, step),
            Bottom = Maths.MoveTowards(panel.Margin.Bottom, wanted.Bottom, step),
        };
        if (next != panel.Margin)
        {
            panel.Margin = next;
        }
    }
}
