namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The credentials that a user service, of either backend, logs in with.</summary>
public abstract class ServerAccount
{
    /// <summary>Raised with user id and password when a registration has succeeded.</summary>
    public event Action<string, string>? NewCredentialsReceived;

    public bool HasCredentials => HasHandle && Credentials.Password.Length > 0;

    public bool HasHandle => Credentials.UserId.Length > 0;

    public string UserId => HasHandle ? Credentials.UserId : UserHandles.None;

    public string UserHandle => UserHandles.Of(Credentials.UserId);

    protected (string UserId, string Password) Credentials { get; private set; } = ("", "");

    public void SetCredentials(string? userId, string? password) => Credentials = (userId ?? "", password ?? "");

    public void ClearCredentials() => SetCredentials(null, null);

    protected void AdoptCredentials(string userId, string password)
    {
        SetCredentials(userId, password);
        NewCredentialsReceived?.Invoke(userId, password);
    }

    /// <summary>Logs the attempt; false when there is no account to log in with.</summary>
    protected bool AnnounceLogin(Logger log)
    {
        log.Info("Loging in with UserId: " + Credentials.UserId);
        if (!HasHandle)
        {
            log.Warn("No Credentials found!");
        }

        return HasHandle;
    }
}
