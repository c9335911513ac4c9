/*
 * Carries the environment, user id and password of the account to switch to, stored as three
 * strings in a fixed order.
 */
namespace quorvel;

/// <summary>Replaces the device's account, and with it the whole game state, by another one.</summary>
[AdminCommand("FEC13122-8B10-4A5B-B415-099EE2524428", "Exchange User Cmd")]
public sealed class ExchangeUserCmd : IAdminCommand
{
    public string? Environment { get; set; }

    public string? UserId { get; set; }

    public string? Password { get; set; }

    public string EnvironmentUserPasswordCombo => $"{Environment}:{UserId}:{Password}";

    public override void Serialize(DataStream stream)
    {
        stream.Write(Environment);
        stream.Write(UserId);
        stream.Write(Password);
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so this order has to match the writes in
    /// Serialize.
    /// </summary>
    public override void Deserialize(DataStream stream) =>
        (Environment, UserId, Password) = (stream.ReadString(), stream.ReadString(), stream.ReadString());

    /// <summary>
    /// A null field breaks its rule: a null length isn't 36, and a null Contains result doesn't
    /// equal false. The environment names are case-sensitive.
    /// </summary>
    protected override (bool, string)[] Rules() =>
    [
        (UserId?.Length == 36, "User Id has to be exactly 36 char long!"),
        (Environment is "Staging" or "Live", "Environment needs to be Staging or Live!"),
        (Password?.Contains(' ') == false, "No whitespace allowed in password!"),
    ];
}
