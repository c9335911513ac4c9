/*
 * Obtains an account and a session by posting form fields through ZarvineService to the configured
 * auth endpoint. Register stores the new credentials and goes straight on to LoginWithCredentials,
 * which sets SessionId and then raises SessionIdReceived. InvalidateSession leads back into the
 * same login when a session is lost. Replies arrive through the request queue, so nothing is known
 * yet when these methods return.
 */
namespace quorvel.server;

/// <summary>The account and session on the previous backend. A failed login is not repeated here: the caller does that.</summary>
public sealed class ZarvineUserService : ServerAccount
{
    private static readonly TimeSpan RegisterRetry = TimeSpan.FromSeconds(10);

    private readonly Logger log = new("ZarvineUserService");

    public event Action? SessionIdReceived;

    public static ZarvineUserService Instance => Runtime.Get<ZarvineUserService>();

    public string? SessionId { get; private set; }

    public bool HasSessionId => SessionId is not null;

    public bool LoginActive { get; private set; }

    public void Register(Action<string, string>? callback = null)
    {
        log.Info("Registering new User on Server.");
        Post([("action", "register")], (status, body) =>
        {
            if (status != ZarvineService.Ok)
            {
                // Another attempt is scheduled with the same callback, which therefore runs only
                // once an account has been received.
                Timer.Instance.ScheduleCallback(RegisterRetry, () => Register(callback));
            }
            else if (FormReplies.Read<RegisterResponse>(status, body) is { UserId.Length: > 0, Password.Length: > 0 } account)
            {
                // The credentials must be in place before the login below, which reads them from
                // Credentials.
                AdoptCredentials(account.UserId, account.Password);
                callback?.Invoke(account.UserId, account.Password);
                LoginWithCredentials();
            }
        });
    }

    public void LoginWithCredentials()
    {
        // LoginActive lets one login run at a time. It is tested first, so AnnounceLogin isn't
        // called while one is under way.
        if (LoginActive || !AnnounceLogin(log))
        {
            return;
        }

        LoginActive = true;
        Post([("action", "login_password"), ("userId", Credentials.UserId), ("password", Credentials.Password)], (status, body) =>
        {
            // Cleared before the event, so a subscriber can start another login; after a failed
            // one, the caller can try again.
            LoginActive = false;
            if (FormReplies.Read<LoginResponse>(status, body) is { SessionId.Length: > 0 } login)
            {
                // Set before the event is raised, so subscribers can already read it. A reply
                // without a session id leaves the old value as it was.
                SessionId = login.SessionId;
                log.Info("Received a session id.");
                SessionIdReceived?.Invoke();
            }
        });
    }

    public void CheckCredentials(string userId, string password, Action<bool> callback) => Post(
        [("action", "validate_credentials"), ("userId", userId), ("password", password)],
        (status, body) => callback(FormReplies.Read<ValidateResponse>(status, body) is { Result: true }));

    /// <summary>Drops a session that the server no longer accepts, and logs in again.</summary>
    public void InvalidateSession()
    {
        // Remembered before clearing. When several requests report the same dead session, the
        // first call logs in again and the later ones find no session and stop there.
        var hadSession = HasSessionId;
        ClearSession();
        if (hadSession && HasCredentials)
        {
            LoginWithCredentials();
        }
    }

    public void ClearSession() => SessionId = null;

    private static void Post((string, string)[] fields, Action<int, string> callback) =>
        ZarvineService.Instance.QueueRequest(ZarvineConfigManager.Instance.AuthEndpoint, fields, callback);

    public sealed record RegisterResponse(string UserId, string Password);

    public sealed record LoginResponse(string UserId, string SessionId);

    public sealed record ValidateResponse(bool Result);
}
