using System.Net;

namespace quorvel.localserver;

/// <summary>Where a <see cref="LocalServer"/> keeps its data and listens.</summary>
public sealed record LocalServerOptions
{
    public required string DataFolder { get; init; }

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes a free port.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears of the server's own failures.</summary>
    public LogBook Log { get; init; } = new();
}
