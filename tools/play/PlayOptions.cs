namespace quorvel.tools;

/// <summary>The flags of a scripted game.</summary>
public sealed record PlayOptions
{
    /// <summary>A Wednesday noon on which no search event runs, so that a script gives the same result on any day.</summary>
    public static DateTimeOffset DefaultNow => new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>None plays in a new temporary folder.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = HostOptions.DefaultContentFolder;
    public string Server { get; init; } = HostOptions.NoServer;

    /// <summary>The real time for which the simulated clock waits for a reply, before it takes the server for silent.</summary>
    public TimeSpan ReplyPatience { get; init; } = TimeSpan.FromSeconds(60);

    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>The device's language, as two lower-case letters.</summary>
    public string Language { get; init; } = "en";

    public bool Developer { get; init; }

    /// <summary>Leaves a new player to answer the question of consent; otherwise a yes is stored for them.</summary>
    public bool AskConsent { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = DefaultNow;
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public bool Window { get; init; }

    /// <summary>Scripts meet the tutorials, as a player does. A session that code opens begins after them, unless it asks.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Where steps print.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Prints the game's log as well.</summary>
    public bool Verbose { get; init; }
}
