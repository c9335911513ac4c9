namespace quorvel.host;

/// <summary>How a game is started; mostly the command line's flags.</summary>
public sealed record HostOptions
{
    public const string LocalServer = "local";
    public const string NoServer = "none";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuorvelCasino");

    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public required string DataFolder { get; init; }

    /// <summary><see cref="LocalServer"/>, <see cref="NoServer"/> or a websocket URL.</summary>
    public string Server { get; init; } = NoServer;

    /// <summary>For a simulated clock, which must not run ahead of the server's replies.</summary>
    public NetworkPacing? Pacing { get; init; }

    /// <summary>Without one, links are only logged.</summary>
    public ILinkHandler? LinkHandler { get; init; }

    public WindowSize Size { get; init; } = WindowSize.Default;
    public bool Developer { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public string SystemLanguage { get; init; } = "en";
    public string ContentFolder { get; init; } = DefaultContentFolder;
    public LogBook Log { get; init; } = new();
}
