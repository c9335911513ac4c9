/*
 * Defines the messages that find, read and change account records, and the one that registers a
 * connection. Lookup and impersonation go by handle, while get goes by user id. The requests are
 * marked AuthenticatedDatagram; the replies are not.
 */
namespace com.quorvelgames.zarvine.serverV2.datagram;

// The account record, its properties, and the registration of a connection for pushes.

[SocketDatagram("user", "lookup"), AuthenticatedDatagram]
public sealed record UserLookupDatagram(string Handle) : SocketDatagram;

[SocketDatagram("user", "lookupResult")]
public sealed record UserLookupResultDatagram(List<string> Users) : SocketDatagram;

[SocketDatagram("user", "get"), AuthenticatedDatagram]
public sealed record UserGetDatagram(string UserId) : SocketDatagram;

[SocketDatagram("user", "getResult")]
public sealed record UserGetResultDatagram(UserResponse User) : SocketDatagram;

[SocketDatagram("user", "impersonate"), AuthenticatedDatagram]
public sealed record UserImpersonateDatagram(string Handle) : SocketDatagram;

[SocketDatagram("user", "impersonateResult")]
public sealed record UserImpersonateResultDatagram(string UserId, string Password) : SocketDatagram;

[SocketDatagram("user", "registerConnection"), AuthenticatedDatagram]
public sealed record UserRegisterConnectionDatagram : SocketDatagram;

[SocketDatagram("user", "registerConnectionResult")]
public sealed record USerRegisterConnectionResponse(string MessageToken) : SocketDatagram;

[SocketDatagram("user", "setProperties"), AuthenticatedDatagram]
public sealed record UserSetPropertiesDatagram(List<UserProperty> Properties) : SocketDatagram;

[SocketDatagram("user", "setPropertiesResult")]
public sealed record UserSetPropertiesResponse(string Result) : SocketDatagram;

public sealed record UserProperty(string Key, string Value);

/// <summary>
/// LastLogin and Created stay plain integers, without the DateTime view that some other datagrams
/// add. Password is a member, and a record's generated ToString prints its members, so mask this
/// value before logging it.
/// </summary>
public sealed record UserResponse(
    int LastLogin,
    int Created,
    List<UserProperty> Properties,
    string ThirdPartyId,
    string UserId,
    string LastLoginType,
    string Password);
