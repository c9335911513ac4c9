using System.Text;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>What the game reads out of an auth token. Checking the signature is the server's business.</summary>
public sealed record TokenPayload(string UserId, string ClanId, int Exp)
{
    public DateTime ExpiresAt => TimeUtil.FromUnixtime(Exp);

    public static TokenPayload? Decode(string token)
    {
        if (token.Split('.') is not [_, var part, ..])
        {
            return null;
        }

        var base64 = part.Replace('-', '+').Replace('_', '/').PadRight((part.Length + 3) / 4 * 4, '=');
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var count)
            && FieldJson.TryFromJson<TokenPayload>(Encoding.ASCII.GetString(bytes, 0, count), out var payload)
            ? payload
            : null;
    }
}
