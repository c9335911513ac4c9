namespace com.quorvelgames.engine;

/// <summary>The layers that objects sit on; cameras and ray casts choose among them with a bit mask.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Models that only the interface's preview cameras see.</summary>
    public const int Ui = 5;
    public const int Clickable = 8;
    public const int Invisible = 18;
    public const int Visible = 19;

    /// <summary>Drawn with the pulse of <see cref="Highlight"/>.</summary>
    public const int Highlighted = 22;

    public const int All = ~0;
    public const int WorldMask = ~(1 << Ui | 1 << Invisible);

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
