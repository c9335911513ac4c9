/*
 * Defines the messages for copying an account, in parallel sets for a password user, a Google user
 * and a Game Center user: a request, a result and a state update carrying text. Separately, getDB
 * names partitions and dbData returns partitions with a transaction id. No message here is marked
 * AuthenticatedDatagram.
 */
using System.Text.Json.Serialization;

namespace com.quorvelgames.zarvine.serverV2.datagram;

// Copying an account from the previous backend. These requests carry the credentials themselves, not a token.

[SocketDatagram("migration", "copyUser")]
public sealed record MigrationCopyUserDatagram(string UserId, string Password) : SocketDatagram;

[SocketDatagram("migration", "copyUserResult")]
public sealed record MigrationCopyUserResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("migration", "copyUserStateUpdate")]
public sealed record MigrationCopyUserStateUpdateDatagram(string Text) : SocketDatagram;

[SocketDatagram("migration", "getDB")]
public sealed record MigrationGetDBDatagram(string UserId, string Password, List<string> Partitions) : SocketDatagram;

/// <summary>
/// Number travels as transactionId, and the TransactionId property gives it as a ulong. Each entry
/// pairs a document with its partition id, so a reader need not rely on the order of the list.
/// </summary>
[SocketDatagram("migration", "dbData")]
public sealed record MigrationDBDataDatagram(
    [property: JsonPropertyName("transactionId")] jsonlong Number,
    string SequenceToken,
    List<MigrationDBDataEntry> Partitions) : SocketDatagram
{
    public ulong TransactionId => Number.ULongValue;
}

/// <summary>
/// The ending of the type name differs from its neighbours'. The name on the wire is the one in the
/// attribute, so it does not depend on this spelling.
/// </summary>
[SocketDatagram("migration", "copyGoogleUser")]
public sealed record MigrationCopyGoogleUserDatagran(string IdToken) : SocketDatagram;

[SocketDatagram("migration", "copyGoogleUserResult")]
public sealed record MigrationCopyGoogleUserResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("migration", "copyGoogleUserStateUpdate")]
public sealed record MigrationCopyGoogleUserStateUpdateDatagram(string Text) : SocketDatagram;

[SocketDatagram("migration", "copyGameCenterUser")]
public sealed record MigrationCopyGameCenterUserDatagran(
    string PlayerId, string Salt, string Timestamp, string Certificate, string Signature) : SocketDatagram;

[SocketDatagram("migration", "copyGameCenterUserResult")]
public sealed record MigrationCopyGameCenterUserResultDatagram(string Result) : SocketDatagram;

[SocketDatagram("migration", "copyGameCenterUserStateUpdate")]
public sealed record MigrationCopyGameCenterUserStateUpdateDatagram(string Text) : SocketDatagram;

/// <param name="Data">The partition's JSON document.</param>
public sealed record MigrationDBDataEntry(string PartitionId, string Data);
