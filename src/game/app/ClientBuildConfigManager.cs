namespace com.quorvelgames.bravlet;

/// <summary>Which build this is. The hash is stamped on every transaction and shown in the version line.</summary>
public sealed class ClientBuildConfigManager : SingletonBase<ClientBuildConfigManager>
{
    public string? BuildHash { get; } = Assets.Find<ClientBuildConfig>("ClientBuildConfig")?.BuildHash;

    private sealed class ClientBuildConfig
    {
        public string? BuildHash { get; init; }
    }
}
