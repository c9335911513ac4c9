/*
 * Builds the previous backend's addresses from the ZarvineConfig found in the runtime. The plain
 * endpoint properties return paths only, while GetEnvironmentURL and the admin methods return full
 * addresses for a chosen environment.
 */
namespace quorvel.server;

public enum ZarvineEnvironment
{
    Staging,
    Live,
}

/// <summary>Gives the addresses and paths of the previous backend.</summary>
public sealed class ZarvineConfigManager
{
    /// <summary>
    /// Looked up once, when this object is created, so a ZarvineConfig set later is not seen; if
    /// none is found, the record's defaults apply.
    /// </summary>
    private readonly ZarvineConfig config = Runtime.Find<ZarvineConfig>() ?? new();

    public static ZarvineConfigManager Instance => Runtime.Get<ZarvineConfigManager>();

    public string GameId => config.GameId;
    public string ZarvineURL => GetEnvironmentURL(ZarvineEnvironment.Live);
    public string ZarvineSocketURL => config.WebSocketURL + "/live";
    public string AuthEndpoint => config.Auth;
    public string GameDBEndpoint => config.GameDB;
    public string ShopEndpoint => config.Shop;
    public string GoogleEndpoint => config.Google;
    public string GameCenterEndpoint => config.GameCenter;
    public string InboxEndpoint => config.Inbox;

    /// <summary>
    /// The switch binds tighter than the plus, so the suffix is chosen first and then joined to
    /// BaseURL. Staging maps to /test, and an undefined value adds nothing.
    /// </summary>
    public string GetEnvironmentURL(ZarvineEnvironment environment) => config.BaseURL + environment switch
    {
        ZarvineEnvironment.Live => "/live",
        ZarvineEnvironment.Staging => "/test",
        _ => "",
    };

    public string GetAdminUserEndpoint(ZarvineEnvironment environment) => GetEnvironmentURL(environment) + config.AdminUser;

    public string GetAdminGameDBEndpoint(ZarvineEnvironment environment) => GetEnvironmentURL(environment) + config.AdminGameDB;

    public string GetAdminInboxEndpoint(ZarvineEnvironment environment) => GetEnvironmentURL(environment) + config.AdminInbox;
}
