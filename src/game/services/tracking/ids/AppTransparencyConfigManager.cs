namespace com.quorvelgames.util.deviceid;

/// <summary>Holds the authored texts of the tracking prompt. A desktop shows no such prompt.</summary>
public sealed class AppTransparencyConfigManager : SingletonBase<AppTransparencyConfigManager>
{
    public AppTransparencyConfig Config { get; } = Assets.Load<AppTransparencyConfig>("AppTransparencyConfig");
}
