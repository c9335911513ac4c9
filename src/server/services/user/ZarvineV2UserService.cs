namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The player's server account: registers, logs in, and keeps the auth token fresh. It never gives up.</summary>
public sealed class ZarvineV2UserService : ServerAccount, IAuthTokenProvider
{
    // A fresh token is trusted whatever its expiry says, so that a wrong device clock cannot lock the player out.
    private static readonly TimeSpan TrustedAge = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RenewalMargin = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan ExpiryMargin = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BadTokenPause = TimeSpan.FromSeconds(30);

    private readonly Logger log = new("ZarvineV2UserService");
    private readonly ZarvineV2SocketService socket = ZarvineV2SocketService.Instance;
    private string? authToken;
    private DateTime authTokenReceived;
    private TokenPayload? tokenPayload;
    private bool registerActive;
    private bool loginActive;

    public ZarvineV2UserService()
    {
        socket.NewConnection += OnNewConnection;
        if (socket.IsConnected)
        {
            OnNewConnection();
        }
    }

    public event Action? AuthTokenUpdated;

    public static ZarvineV2UserService Instance => Runtime.Get<ZarvineV2UserService>();

    public bool HasAuthToken => authToken is not null && !IsTokenExpired();

    public string? AuthToken
    {
        get
        {
            if (IsTokenExpired())
            {
                Login();
            }

            return authToken;
        }
    }

    public void Reset()
    {
        DropToken();
        ClearCredentials();
    }

    public void Register(string? thirdPartyId = null)
    {
        if (registerActive)
        {
            return;
        }

        registerActive = true;
        log.Info("Registering new User on Server.");
        socket.QueueDatagram(new AuthRegisterDatagram(thirdPartyId ?? ""), reply =>
        {
            registerActive = false;
            if (reply is not AuthRegisterResultDatagram account)
            {
                Register(thirdPartyId);
            }
            else if (!HasCredentials)
            {
                // Otherwise the player has switched to an existing account meanwhile, which must not be overwritten.
                AdoptCredentials(account.UserId, account.Password);
                Login();
            }
        });
    }

    public void Login()
    {
        if (loginActive || !AnnounceLogin(log))
        {
            return;
        }

        loginActive = true;
        var (userId, password) = Credentials;
        socket.QueueDatagram(new AuthLoginPasswordV2Datagram(userId, password), reply =>
        {
            loginActive = false;
            // A token for the account of before a switch would send this account's uploads to the other one.
            if (reply is AuthTokenUpdateDatagram && userId == Credentials.UserId)
            {
                StoreToken(reply.AuthToken);
            }
            else
            {
                Login();
            }
        });
    }

    public void NotifyExpiredToken()
    {
        if (!loginActive)
        {
            DropToken();
            Login();
        }
    }

    /// <summary>Also starts a login when the token is close to its end.</summary>
    public bool IsTokenExpired()
    {
        if (tokenPayload is null || Clock.UtcNow - authTokenReceived <= TrustedAge)
        {
            return tokenPayload is null;
        }

        var left = tokenPayload.ExpiresAt - Clock.UtcNow;
        if (left < ExpiryMargin)
        {
            DropToken();
        }

        if (left < RenewalMargin)
        {
            Login();
        }

        return tokenPayload is null;
    }

    public void SyncUserProperties(IEnumerable<KeyValuePair<string, string>> properties)
    {
        var request = new UserSetPropertiesDatagram([.. properties.Select(pair => new UserProperty(pair.Key, pair.Value))]);
        socket.QueueDatagram(request, reply =>
        {
            if (reply is UserSetPropertiesResponse)
            {
                log.Info("Successfully updated User Properties.");
            }
            else
            {
                log.Warn($"Couldn't set User Properties. Code: {reply.ErrorCode} {reply.ErrorText}");
            }
        });
    }

    private void StoreToken(string token)
    {
        (authToken, authTokenReceived, tokenPayload) = (token, Clock.UtcNow, TokenPayload.Decode(token));
        if (tokenPayload is null)
        {
            // Callers ask for a token only once they hear there is one, so nothing else would log in again.
            Timer.Instance.ScheduleCallback(BadTokenPause, Login);
        }

        AuthTokenUpdated?.Invoke();
    }

    private void DropToken() => (authToken, tokenPayload) = (null, null);

    private void OnNewConnection()
    {
        log.Info("Detected new Connection. Registering connection for streams.");
        socket.QueueDatagram(new UserRegisterConnectionDatagram(), null);
    }
}
