/*
 * Keeps users, passwords, properties and identities in tables of the shared database file. A login
 * looks up one password row by user and label, verifies the hash, then marks that row as kept. A
 * user may have several valid passwords at once, because issuing a new one adds a row, and only
 * unused ones that are not kept get pruned. Identities are found by a hash computed from provider
 * and secret.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace quorvel.localserver;

/// <summary>
/// Users, their passwords and their platform identities. Only hashes are kept, so whoever is owed a password gets a further
/// one. A password is "label.secret": the label finds its hash.
/// </summary>
internal sealed class Accounts(SqliteFile db)
{
    /// <summary>
    /// Counted per user, and only over passwords that are not marked as kept.
    /// </summary>
    private const int KeptUnusedPasswords = 20;
    /// <summary>
    /// In characters; a secret of exactly 16 is accepted.
    /// </summary>
    private const int ShortestIdentity = 16;
    private const int MaxProperties = 64;

    private readonly PasswordHasher<string> hasher = new();

    public (string UserId, string Password) Register()
    {
        var userId = Guid.NewGuid().ToString();
        // The repeated $2 gives the new user the same time for creation and last login, so it has
        // a place in the order of All before it ever logs in.
        db.Execute("INSERT INTO users VALUES ($1, $2, $2, 'register')", userId, db.Now);
        return (userId, IssuePassword(userId, keep: true));
    }

    /// <param name="userId">The account that the password opens.</param>
    /// <param name="keep">Otherwise it lapses, unless it is used, once enough newer ones have been issued.</param>
    public string IssuePassword(string userId, bool keep)
    {
        // Twelve lowercase hex digits of label, a dot, and forty of secret. Hex contains no dot,
        // so Label splits it at the right place.
        var password = $"{RandomNumberGenerator.GetHexString(12, true)}.{RandomNumberGenerator.GetHexString(40, true)}";
        AddPassword(userId, password, keep);
        // Skips the newest 20 unkept rows and deletes the rest; LIMIT -1 means no limit. With 23
        // unkept rows, the three oldest go. It runs after the insert, so the new password counts
        // among the 20.
        db.Execute(
            """
            DELETE FROM passwords WHERE rowid IN
                (SELECT rowid FROM passwords WHERE user = $1 AND NOT kept ORDER BY rowid DESC LIMIT -1 OFFSET $2)
            """,
            userId, KeptUnusedPasswords);
        // The only moment the plain text is available, as the table holds just its hash.
        return password;
    }

    /// <summary>
    /// An unknown user or label yields no hash and so false. The hash covers the whole password,
    /// label included.
    /// </summary>
    public bool Accepts(string userId, string password) =>
        db.Text("SELECT hash FROM passwords WHERE user = $1 AND label = $2", userId, Label(password)) is { } hash
        && hasher.VerifyHashedPassword(userId, hash, password) != PasswordVerificationResult.Failed;

    public void Check(string userId, string password)
    {
        if (!Accepts(userId, password))
        {
            throw Refusal.Forbidden("Wrong user id or password.");
        }
    }

    public void LogIn(string userId, string password)
    {
        // Has to come first: it throws on wrong credentials, before either row is updated.
        Check(userId, password);
        // Once used, the password is no longer counted or deleted by the pruning in IssuePassword.
        db.Execute("UPDATE passwords SET kept = 1 WHERE user = $1 AND label = $2", userId, Label(password));
        db.Execute("UPDATE users SET last_login = $2, login_type = 'password' WHERE id = $1", userId, db.Now);
    }

    /// <summary>Takes over an account whose credentials the previous backend has accepted.</summary>
    public void Adopt(string userId, string password)
    {
        // A user row that already exists stays as it is, so adopting again does not reset its
        // times.
        db.Execute("INSERT OR IGNORE INTO users VALUES ($1, $2, $2, 'migration')", userId, db.Now);
        AddPassword(userId, password, keep: true);
    }

    /// <summary>The latest login first.</summary>
    public List<string> All() => db.Query("SELECT id FROM users ORDER BY last_login DESC, rowid DESC", row => row.GetString(0));

    /// <summary>
    /// Properties are read first because the row callback puts them into the response. For an
    /// unknown user that list is simply dropped and the refusal thrown.
    /// </summary>
    public UserResponse Describe(string userId)
    {
        var properties = db.Query(
            "SELECT key, value FROM properties WHERE user = $1",
            row => new UserProperty(row.GetString(0), row.GetString(1)), userId);
        return db.Query(
            "SELECT last_login, created, login_type FROM users WHERE id = $1",
            row => new UserResponse(row.GetInt32(0), row.GetInt32(1), properties, "", userId, row.GetString(2), ""),
            userId).FirstOrDefault() ?? throw Refusal.NotFound("Unknown user.");
    }

    public void SetProperties(string userId, List<UserProperty> properties)
    {
        properties.ForEach(property =>
            db.Execute("INSERT OR REPLACE INTO properties VALUES ($1, $2, $3)", userId, property.Key, property.Value));
        // Counted after the writes, because replacing an existing key adds nothing to the total.
        // Describe also refuses an unknown user here. Nothing in this method undoes the writes on
        // a refusal; that is up to the caller.
        if (Describe(userId).Properties.Count > MaxProperties)
        {
            throw Refusal.BadRequest("Too many properties.");
        }
    }

    /// <summary>
    /// Null means that no user is bound to this identity; a secret that is too short throws
    /// instead.
    /// </summary>
    public string? OwnerOf(string provider, string secret) =>
        db.Text("SELECT user FROM identities WHERE hash = $1", IdentityHash(provider, secret));

    /// <summary>
    /// Binding an identity that already has an owner moves it to the new user.
    /// </summary>
    public void Bind(string provider, string secret, string userId) =>
        db.Execute("INSERT OR REPLACE INTO identities VALUES ($1, $2)", IdentityHash(provider, secret), userId);

    /// <summary>
    /// "ab.cd" gives "ab", and so does "ab.cd.ef"; text without a dot gives an empty label.
    /// </summary>
    private static string Label(string password) => password.Split('.') is [var label, _, ..] ? label : "";

    // No platform vouches for an identity here: knowing its long random secret is the proof.
    private static string IdentityHash(string provider, string secret) => secret.Length >= ShortestIdentity
        ? Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}\n{secret}")))
        : throw Refusal.Forbidden("Invalid identity.");

    /// <summary>
    /// The label is stored in the clear because the hasher salts each hash, so a row cannot be
    /// found by hashing the password again.
    /// </summary>
    private void AddPassword(string userId, string password, bool keep) => db.Execute(
        "INSERT OR REPLACE INTO passwords VALUES ($1, $2, $3, $4)",
        userId, Label(password), hasher.HashPassword(userId, password), keep);
}
