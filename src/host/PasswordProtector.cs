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

    private const string KeyFiles = "*.xml";

    private IDataProtector Protector => field ??= Open();

    public string Protect(string password)
    {
        var protectedPassword = Protector.Protect(password);
        FlushKeys();
        return protectedPassword;
    }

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

    // The library does not wait for the disk, and a save that outlasted its key would be locked out of its account for good.
    private void FlushKeys()
    {
        foreach (var path in Directory.GetFiles(keyFolder, KeyFiles))
        {
            Disk.Write(path, FileMode.Open, []);
            Disk.FlushFolderOf(path);
        }

        Disk.FlushFolderOf(keyFolder);
    }

    private IDataProtector Open()
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
        {
            folder.UnixFileMode = OwnerOnly;
        }

        // A power cut can leave a new key's file empty. Nothing was saved under that key, but it would spoil all the others.
        foreach (var file in folder.GetFiles(KeyFiles).Where(file => file.Length == 0))
        {
            file.Delete();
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
