namespace quorvel.scenes;

/// <summary>The band along the top or the bottom of the screen that the host's dialog takes while she speaks.</summary>
internal sealed class HostFootprint : Component
{
    public required Widget Panel { get; init; }
    public required bool AtTop { get; init; }

    /// <summary>In canvas units from each edge of the screen; 0 where she is not.</summary>
    public static (float Top, float Bottom) Bands()
    {
        var (top, bottom) = (0f, 0f);
        foreach (var host in Runtime.Get<Speaking>())
        {
            var reach = (host.AtTop ? host.Panel.Margin.Top : host.Panel.Margin.Bottom) + host.Panel.Size.Y;
            (top, bottom) = host.AtTop ? (Math.Max(top, reach), bottom) : (top, Math.Max(bottom, reach));
        }

        return (top, bottom);
    }

    protected override void OnEnable() => Runtime.Get<Speaking>().Add(this);

    protected override void OnDisable() => Runtime.Get<Speaking>().Remove(this);

    private sealed class Speaking : List<HostFootprint>;
}
