namespace com.quorvelgames.engine;

/// <summary>What a <see cref="Runtime"/> knows of the machine it runs on.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The game's persistent data folder.</summary>
    public required string SaveFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>None draws a seed from the system.</summary>
    public int? Seed { get; init; }

    /// <summary>Two lower-case letters, as in "en".</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool Developer { get; init; }
    public LogBook Log { get; init; } = new();
}
