namespace com.quorvelgames.util.deviceid;

/// <summary>Why the game asks whether it may track, in the words of the device's permission prompt, one per language.</summary>
public sealed class AppTransparencyConfig
{
    public required string UsageDescription { get; init; }
    public required string UsageDescription_DE { get; init; }
    public required string UsageDescription_FR { get; init; }
    public required string UsageDescription_ES { get; init; }
    public required string UsageDescription_IT { get; init; }
    public required string UsageDescription_RU { get; init; }
    public required string UsageDescription_PT { get; init; }
    public required string UsageDescription_JA { get; init; }
    public required string UsageDescription_KO { get; init; }
}
