/*
 * Keeps the last sign-in choice in a small versioned save file and answers whether to sign in
 * silently. The constructor loads the file if there is one, IsAutoSignIn reads the two fields, and
 * SetSignedIn updates them before writing them back. When a write fails, the choice therefore
 * still holds in memory.
 */
namespace com.quorvelgames.googleplay;

/// <summary>Remembers whether the player wants to be signed in without being asked.</summary>
public sealed class GooglePlaySettingsManager : SingletonBase<GooglePlaySettingsManager>
{
    private const int Version = 1;

    private static readonly Logger log = new("Google-Play");

    private readonly string path = Application.SavePath("/gpgs_settings.dat");
    private bool hasStoredGoogleSignIn;
    private bool signInAutomatic = true;

    public GooglePlaySettingsManager()
    {
        if (File.Exists(path))
        {
            Guarded(() => Deserialize(DataStream.FromBytes(File.ReadAllBytes(path))));
        }
    }

    public bool IsAutoSignIn
    {
        get
        {
            log.Debug("Check Auto Sign in: " + (hasStoredGoogleSignIn ? $"stored {hasStoredGoogleSignIn}" : "default true"));
            // With nothing stored the answer is true; after SetSignedIn(false) it is !true ||
            // false, so false.
            return !hasStoredGoogleSignIn || signInAutomatic;
        }
    }

    public void SetSignedIn(bool signedIn)
    {
        (hasStoredGoogleSignIn, signInAutomatic) = (true, signedIn);
        Guarded(() => File.WriteAllBytes(path, DataStream.ToBytes(Serialize)));
    }

    // Boot waits for the sign-in, so this file must never stop it.
    private static void Guarded(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Cannot use the sign-in settings: {exception.Message}");
        }
    }

    private void Serialize(DataStream stream)
    {
        stream.Write(Version);
        stream.Write(hasStoredGoogleSignIn);
        stream.Write(signInAutomatic);
    }

    private void Deserialize(DataStream stream)
    {
        // Another version leaves the defaults, as if no choice had been stored. The values must be
        // read in the order in which Serialize writes them.
        if (stream.ReadInt() == Version)
        {
            (hasStoredGoogleSignIn, signInAutomatic) = (stream.ReadBool(), stream.ReadBool());
        }
    }
}
