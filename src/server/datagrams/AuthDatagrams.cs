/*
 * Defines the messages that register an account and log in by password, each bound by its
 * attribute to a category and an action name. registerResult returns a user id and password, the
 * pair that the login messages send.
 */
namespace com.quorvelgames.zarvine.serverV2.datagram;

// Registration and login. The new token of a login travels in the envelope.

[SocketDatagram("auth", "register")]
public sealed record AuthRegisterDatagram(string ThirdPartyId = "") : SocketDatagram;

[SocketDatagram("auth", "registerResult")]
public sealed record AuthRegisterResultDatagram(string UserId, string Password, string Handle) : SocketDatagram;

[SocketDatagram("auth", "loginPassword")]
public sealed record AuthLoginPasswordDatagram(string UserId, string Password) : SocketDatagram;

[SocketDatagram("auth", "loginPassword_v2")]
public sealed record AuthLoginPasswordV2Datagram(string UserId, string Password, string Platform) : SocketDatagram
{
    /// <summary>
    /// Fills Platform from Application.PlatformName, so a caller needs only the credentials.
    /// </summary>
    public AuthLoginPasswordV2Datagram(string userId, string password)
        : this(userId, password, Application.PlatformName)
    {
    }
}

[SocketDatagram("auth", "adminLogin")]
public sealed record AuthAdminLoginDatagram(string UserId, string Password) : SocketDatagram;

[SocketDatagram("auth", "tokenUpdate")]
public sealed record AuthTokenUpdateDatagram : SocketDatagram;
