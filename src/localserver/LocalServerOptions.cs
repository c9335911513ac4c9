using System.Net;

namespace quorvel.localserver;

/// <summary>Where a <see cref="LocalServer"/> keeps its data and listens.</summary>
public sealed record LocalServerOptions
{
    public required string DataFolder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    /// <summary>
    /// A game's server sets a damaged config.yaml aside and starts from the defaults, with a warning: its player cannot
    /// mend the file. On its own the server refuses to start, so that its operator sees what is wrong.
    /// </summary>
    public bool SetsAsideDamagedSettings { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of the server's own failures.</summary>
    public LogBook Log { get; init; } = new();
}
