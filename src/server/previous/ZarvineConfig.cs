namespace quorvel.server;

/// <summary>
/// The addresses of the HTTP backend that confirmed saves of the previous format. The host sets it in the runtime.
/// </summary>
public sealed record ZarvineConfig(string BaseURL = "", string WebSocketURL = "")
{
    public string GameId { get; init; } = ZarvineV2Config.DefaultGameId;
    public string Auth { get; init; } = "/auth";
    public string GameDB { get; init; } = "/gamedb";
    public string Shop { get; init; } = "/shop";
    public string Google { get; init; } = "/google";
    public string GameCenter { get; init; } = "/gamecenter";
    public string Inbox { get; init; } = "/inbox";
    public string AdminUser { get; init; } = "/admin/user";
    public string AdminGameDB { get; init; } = "/admin/gamedb";
    public string AdminInbox { get; init; } = "/admin/inbox";
}
