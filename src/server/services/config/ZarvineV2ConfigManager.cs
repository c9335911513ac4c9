namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Names the game server. The host sets it in the runtime; an empty address means that there is no server.</summary>
public sealed record ZarvineV2Config(string WebSocketURL = "", string GameId = ZarvineV2Config.DefaultGameId)
{
    public const string DefaultGameId = "quorvel-casino";
}

/// <summary>Gives the address of the game server.</summary>
public sealed class ZarvineV2ConfigManager
{
    private readonly ZarvineV2Config config = Runtime.Find<ZarvineV2Config>() ?? new();

    public static ZarvineV2ConfigManager Instance => Runtime.Get<ZarvineV2ConfigManager>();

    public string GameId => config.GameId;

    public string ZarvineSocketURL => config.WebSocketURL + "/live";
}
