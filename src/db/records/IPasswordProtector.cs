namespace quorvel.transactions.db;

/// <summary>The platform's secure storage, which keeps the account's password out of the save files.</summary>
public interface IPasswordProtector
{
    string Protect(string password);

    /// <summary>The password, or null when this device cannot recover it, for example because its keys are gone.</summary>
    string? Unprotect(string protectedPassword);
}
