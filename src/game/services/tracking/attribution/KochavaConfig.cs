/*
 * Loads the authored ids, of which AppGUID, the Android one, is what KochavaManager configures the
 * SDK with.
 */
namespace com.quorvelgames.tracking.kochava;

/// <summary>The game's names at the attribution provider.</summary>
public sealed class KochavaConfig
{
    public static KochavaConfig Authored => Assets.Load<KochavaConfig>("KochavaConfig");

    public required string AndroidGUID { get; init; }
    public required string IosGUID { get; init; }

    public string AppGUID => AndroidGUID;
}
