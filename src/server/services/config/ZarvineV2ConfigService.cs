namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Answers remote configuration values for the player's A/B group, and draws that group on the first start.</summary>
public sealed class ZarvineV2ConfigService() : RemoteDocument<ServerConfigGetConfigResultDatagram>("ServerConfig")
{
    public const string NoGroup = "<none>";

    private ServerConfigData? currentConfig;
    private Func<string?>? abGroupGetter;

    public static ZarvineV2ConfigService Instance => Runtime.Get<ZarvineV2ConfigService>();

    public bool HasConfigLoaded => currentConfig is not null;

    protected override string UnreadableCacheWarning => "Failed to load cached Server Config.";

    public string GetRandomABGroup() => currentConfig?.ActiveABTests.Draw() ?? NoGroup;

    public void SetABGroupGetter(Func<string?> getter) => abGroupGetter = getter;

    public T GetConfigValue<T>(string key, T fallback) => GetConfigValue(abGroupGetter?.Invoke() ?? NoGroup, key, fallback);

    public T GetConfigValue<T>(string group, string key, T fallback) =>
        currentConfig is null ? fallback : currentConfig.GetConfigData(group, key, fallback);

    protected override SocketDatagram NewRequest() => new ServerConfigGetConfigDatagram(Application.Version);

    protected override void ReadCache(byte[] bytes)
    {
        currentConfig = ServerConfigData.Parse(bytes);
        Log.Info("Successfully loaded cached Server Config.");
    }

    protected override byte[] Adopt(ServerConfigGetConfigResultDatagram reply)
    {
        var (version, id, payload) = reply.Config;
        Log.Info($"Get ServerConfig with Id: {version} ({id})");
        var bytes = Convert.FromBase64String(payload);
        currentConfig = ServerConfigData.Parse(bytes);
        Log.Info($"Successfully loaded ServerConfig: {version} ({id})");
        return bytes;
    }
}
