/*
 * Defines a lookup that exchanges a Google or Game Center proof for the matching account, and an
 * authenticated request that binds such a proof to the player's account. Both platforms share one
 * lookupResult and one setReferenceIdResult, so the answer does not tell which platform was asked.
 */
using System.Text.Json.Serialization;

namespace com.quorvelgames.zarvine.serverV2.datagram;

// Looking up a platform identity, and binding it to the player's account.

[SocketDatagram("thirdPartyAccounts", "googleLookup")]
public sealed record TPAGoogleLookupDatagaram(string IdToken) : SocketDatagram;

/// <summary>
/// The values belong to one Game Center signature and must be sent together; a salt or timestamp
/// from another signature would fail verification.
/// </summary>
[SocketDatagram("thirdPartyAccounts", "gameCenterLookup")]
public sealed record TPAGameCenterLookupDatagram(
    string PlayerId, string Salt, string Timestamp, string Certificate, string Signature) : SocketDatagram;

[SocketDatagram("thirdPartyAccounts", "lookupResult")]
public sealed record TPALookupResultDatagram(
    bool IsKnownUser, string UserId, string Password,
    [property: JsonPropertyName("lastLogin")] int LastLoginSeconds) : SocketDatagram
{
    public DateTime LastLogin => TimeUtil.FromUnixtime(LastLoginSeconds);
}

[SocketDatagram("thirdPartyAccounts", "googleSetReferenceId"), AuthenticatedDatagram]
public sealed record TPAGoogleSetReferenceIdDatagram(string IdToken) : SocketDatagram;

[SocketDatagram("thirdPartyAccounts", "gameCenterSetReferenceId"), AuthenticatedDatagram]
public sealed record TPAGameCenterSetReferenceIdDatagram(
    string PlayerId, string Salt, string Timestamp, string Certificate, string Signature) : SocketDatagram;

[SocketDatagram("thirdPartyAccounts", "setReferenceIdResult")]
public sealed record TPASetReferenceIdResultDatagram(string Result) : SocketDatagram;
