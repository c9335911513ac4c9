using System.Diagnostics.CodeAnalysis;

namespace quorvel.transactions.db;

/// <summary>The account that the game server issued.</summary>
public sealed class UserData : IDataStreamSerializable
{
    // Tells the protected form from the clear passwords of earlier saves, none of which begins with a control character.
    private const string ProtectedMark = "\u0001protected:";

    private string? password;

    public string? UserID { get; private set; }

    /// <summary>
    /// Null while <see cref="HasCredentials"/> is true when this device cannot unprotect it. The game must then stay offline:
    /// registering anew would give up the account and its town.
    /// </summary>
    public string? Password => IsProtected(password) ? Protector.Unprotect(password[ProtectedMark.Length..]) : password;

    public bool HasCredentials => !string.IsNullOrEmpty(UserID) && !string.IsNullOrEmpty(password);

    private static IPasswordProtector Protector =>
        Runtime.Find<IPasswordProtector>() ?? throw new InvalidOperationException("No password protector is installed.");

    public void SetCredentials(string? userId, string? password)
    {
        this.password = Protected(password);
        UserID = userId;
    }

    /// <summary>Takes over an account as it is stored, also one whose password cannot be unprotected.</summary>
    public void CopyFrom(UserData other) => (UserID, password) = (other.UserID, other.password);

    public void Serialize(DataStream stream)
    {
        if (!IsProtected(password))
        {
            password = Protected(password);
        }

        stream.Write(1);
        stream.Write(UserID);
        stream.Write(password);
    }

    public void Deserialize(DataStream stream)
    {
        if (RecordVersion.TryRead(stream, nameof(UserData)))
        {
            UserID = stream.ReadString();
            password = stream.ReadString();
        }
    }

    private static bool IsProtected([NotNullWhen(true)] string? stored) =>
        stored?.StartsWith(ProtectedMark, StringComparison.Ordinal) == true;

    private static string? Protected(string? clear) =>
        string.IsNullOrEmpty(clear) ? clear : ProtectedMark + Protector.Protect(clear);
}
