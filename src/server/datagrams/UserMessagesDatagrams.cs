/*
 * Defines the messages that page through, hide and post mailbox entries, plus newMessage, which
 * brings a single entry in the same UserMessageData shape as a listed one.
 */
namespace com.quorvelgames.zarvine.serverV2.datagram;

// The mailbox. An empty next message id asks for the first page, and marks the last one.

[SocketDatagram("userMessages", "list"), AuthenticatedDatagram]
public sealed record UserMessagesListDatagram(string UserId, string NextMessageId) : SocketDatagram;

/// <summary>
/// A full read repeats the request with the id just received. If the first reply names m21 and the
/// second names nothing, the list took two requests and is complete.
/// </summary>
[SocketDatagram("userMessages", "listResult")]
public sealed record UserMessagesListResultDatagram(List<UserMessageData> Messages, string NextMessageId) : SocketDatagram;

[SocketDatagram("userMessages", "hide"), AuthenticatedDatagram]
public sealed record UserMessagesHideDatagram(string MessageId) : SocketDatagram;

[SocketDatagram("userMessages", "hideResult")]
public sealed record UserMessagesHideResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("userMessages", "post"), AuthenticatedDatagram]
public sealed record UserMessagesPostDatagram(string ReceiverId, string MessageType, string MessageData) : SocketDatagram;

[SocketDatagram("userMessages", "postResult")]
public sealed record UserMessagesPostResultDatagram(string Result, bool ReceivedStatus) : SocketDatagram;

[SocketDatagram("userMessages", "newMessage")]
public sealed record USerMessagesNewMessageDatagram(UserMessageData Message) : SocketDatagram;

public sealed record UserMessageData(
    string Sender, string UserId, string MessageId, int Timestamp, string State, string Type, string Data);
