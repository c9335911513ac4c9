using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace quorvel.host;

/// <summary>Stands in for a phone's secure storage: keys made on this machine, in a folder that only its owner can read.</summary>
public sealed class PasswordProtector(string keyFolder) : IPasswordProtector
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // Both names go into the encryption key: changing one would lock every stored password.
    private const string ApplicationName = "quorvel.casino";
    private const string Purpose = "account-password";

    private IDataProtector Protector => field ??= Open();

    public string Protect(string password) => Protector.Protect(password);

    public string? Unprotect(string protectedPassword)
    {
        try
        {
            return Protector.Unprotect(protectedPassword);
        }
        catch (Exception exception) when (exception is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stored password cannot be unprotected: {exception.Message}");
            return null;
        }
    }

    private IDataProtector Open()
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
        {
            folder.UnixFileMode = OwnerOnly;
        }

        return DataProtectionProvider.Create(folder, Configure).CreateProtector(Purpose);
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        builder.SetApplicationName(ApplicationName);
        if (OperatingSystem.IsWindows())
        {
            builder.ProtectKeysWithDpapi();
        }
    }
}
