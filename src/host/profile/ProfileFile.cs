using System.Security.Cryptography;

namespace quorvel.host;

/// <summary>The local profile's random secret, and whether the player has chosen to use it.</summary>
public sealed class ProfileFile(string path)
{
    private const int SecretLength = 64;

    private readonly JsonFile<Content> file = new(path);

    public string Secret => Stored.Secret ?? "";
    public bool IsChosen => Stored is { IsChosen: true, Secret.Length: SecretLength };

    private Content Stored
    {
        get => field ??= file.Read() ?? new Content(null, false);
        set;
    }

    /// <summary>The secret is made at the first choice, and is kept through every sign-out.</summary>
    public void SetChosen(bool chosen)
    {
        var secret = Secret.Length == SecretLength ? Secret : RandomNumberGenerator.GetHexString(SecretLength);
        var changed = new Content(secret, chosen);
        // An account must not be bound to a secret that will be gone after a restart.
        if (file.Write(changed) || !chosen)
        {
            Stored = changed;
        }
    }

    private sealed record Content(string? Secret, bool IsChosen);
}
