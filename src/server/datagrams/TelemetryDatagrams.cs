namespace com.quorvelgames.zarvine.serverV2.datagram;

// The payload is a JSON array of sub-messages, carried inside a string. The misspelt name is the established one.

[SocketDatagram("telemetry", "batch")]
public sealed record TelemetryBacthDatagram(string Qvid, int Time, string Payload) : SocketDatagram;

[SocketDatagram("telemetry", "batchResult")]
public sealed record TelemetryBatchResultDatagram : SocketDatagram;
