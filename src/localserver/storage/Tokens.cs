/*
 * Issues JSON web tokens that carry a user id, and turns a presented token back into that id. The
 * key is loaded once, during construction, and serves both signing and checking; since it lives in
 * the database, tokens outlast a restart. Both directions take the time from the store's clock.
 */
using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace quorvel.localserver;

/// <summary>Signs and checks auth tokens, with a key made at the store's first start.</summary>
internal sealed class Tokens(SqliteFile db)
{
    private const int LifetimeSeconds = 2 * 60 * 60;
    private const string UserClaim = "userId";

    /// <summary>
    /// Keeps the handler from adding times of its own from the system clock, which may differ from
    /// the store's.
    /// </summary>
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey key = LoadKey(db);

    public string Issue(string userId) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Claims = new Dictionary<string, object> { [UserClaim] = userId, ["clanId"] = "" },
        Expires = TimeUtil.FromUnixtime(db.Now).AddSeconds(LifetimeSeconds),
        SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The user that a valid token stands for.</summary>
    public string Check(string token)
    {
        // The custom lifetime check replaces the library's, and with it the usual allowance for
        // clock skew. A token issued at second 1,000 expires at 8,200: it passes at 8,199 and
        // fails at 8,200. One without an expiry fails too, as a comparison with null is false.
        var result = handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            LifetimeValidator = (_, expires, _, _) => expires > TimeUtil.FromUnixtime(db.Now),
        }).GetAwaiter().GetResult();
        return result.IsValid
            ? (string)result.Claims[UserClaim]
            : throw new Refusal(ErrorCodes.TokenExpired, "The token is invalid or has expired.");
    }

    private static SymmetricSecurityKey LoadKey(SqliteFile db)
    {
        // An existing key wins and the fresh bytes are dropped, so the key is read back from the
        // table rather than taken from the generator.
        db.Execute("INSERT OR IGNORE INTO keys VALUES ('token', $1)", RandomNumberGenerator.GetBytes(32));
        return new SymmetricSecurityKey(db.Query("SELECT value FROM keys WHERE name = 'token'", row => (byte[])row[0])[0]);
    }
}
