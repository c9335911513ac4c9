/*
 * Defines the log messages in two groups. The Ostrel group starts and stops a stream and carries
 * lists of EngineLogCollector entries, with its tokens in the message body. The viewer group
 * fetches logs or follows a client by user id, and its requests are marked AuthenticatedDatagram.
 */
using System.Text.Json.Serialization;

namespace com.quorvelgames.zarvine.serverV2.datagram;

// Log streaming. The game uses the first four; the rest is for a log viewer.

[SocketDatagram("logs", "startOstrelLogStream")]
public sealed record LogsStartOstrelLogStreamDatagram(string RecipientToken) : SocketDatagram;

/// <summary>
/// Names no recipient, unlike the start message, so it cannot end the stream for one token and
/// leave another running.
/// </summary>
[SocketDatagram("logs", "stopOstrelLogStream")]
public sealed record LogsStopOstrelLogStreamDatagram : SocketDatagram;

[SocketDatagram("logs", "sendOstrelLogs")]
public sealed record LogsSendOstrelLogsDatagram(string MessageToken, List<EngineLogCollector.LogEntry> Logs) : SocketDatagram;

[SocketDatagram("logs", "sendOstrelLogsResult")]
public sealed record LogsSendOstrelLogsResultDatagram : SocketDatagram;

[SocketDatagram("logs", "ostrelLogStreamData")]
public sealed record LogsOstrelLogStreamDataDatagram(List<EngineLogCollector.LogEntry> Logs) : SocketDatagram;

[SocketDatagram("logs", "get"), AuthenticatedDatagram]
public sealed record LogsGetDatagram(string Category, string UserId, string NextToken) : SocketDatagram;

[SocketDatagram("logs", "getResult")]
public sealed record LogsGetResultDatagram(List<AWSLogEntry> Logs, string NextToken) : SocketDatagram;

[SocketDatagram("logs", "startClientStream"), AuthenticatedDatagram]
public sealed record LogsStartClientStreamDatagram(string UserId) : SocketDatagram;

[SocketDatagram("logs", "startClientStreamResult")]
public sealed record LogsStartClientStreamResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("logs", "stopClientStream"), AuthenticatedDatagram]
public sealed record LogsStopClientStreamDatagram(string UserId) : SocketDatagram;

[SocketDatagram("logs", "stopClientStreamResult")]
public sealed record LogsStopClientStreamResultDatagram(string Result) : SocketDatagram;

/// <summary>
/// The wire's integer times land in Seconds and IngestionSeconds, since the names Timestamp and
/// IngestionTime are taken by the converted DateTime views. The attributes keep the wire names
/// fixed if these parameters are renamed.
/// </summary>
public sealed record AWSLogEntry(
    [property: JsonPropertyName("timestamp")] int Seconds,
    string Message,
    [property: JsonPropertyName("ingestionTime")] int IngestionSeconds)
{
    public DateTime Timestamp => TimeUtil.FromUnixtime(Seconds);

    public DateTime IngestionTime => TimeUtil.FromUnixtime(IngestionSeconds);
}
