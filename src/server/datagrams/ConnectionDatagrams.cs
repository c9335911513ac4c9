namespace com.quorvelgames.websocket.datagram;

// The health check, and the pieces in which a long reply travels.

[SocketDatagram("ping")]
public sealed record PingDatagram : SocketDatagram;

[SocketDatagram("pong")]
public sealed record PongDatagram : SocketDatagram;

[SocketDatagram("chunkedData")]
public sealed record ChunkedDataDatagram(string Id, int Idx, int Length, string Chunk) : SocketDatagram;
