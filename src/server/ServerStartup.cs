namespace quorvel.server;

/// <summary>The steps with which start-up brings the server's services up. Each is safe to repeat in one process.</summary>
public static class ServerStartup
{
    private static readonly Logger Logger = new(nameof(ServerStartup));

    private static TransactionDBManager Database => TransactionDBManager.Instance;

    /// <summary>Opens the connection and loads the remote configuration. Needs no save.</summary>
    public static void Connect()
    {
        ZarvineV2SocketService.Instance.SetSocketURL(ZarvineV2ConfigManager.Instance.ZarvineSocketURL);
        ZarvineV2ConfigService.Instance.Initialize();
    }

    /// <summary>Logs in, or registers, and then starts the upload and the mailbox, each in a frame of its own.</summary>
    public static System.Collections.IEnumerator SignInAndSync()
    {
        ZarvineV2LogStreamService.Instance.Initialize();
        SignIn();
        yield return Wait.EndOfFrame;
        ZarvineV2GameDBService.Instance.Initialize(Database);
        yield return Wait.EndOfFrame;
        ZarvineV2UserMessagesService.Instance.Reset();
        ZarvineV2UserMessagesService.Instance.Initialize();
        yield return Wait.EndOfFrame;
    }

    public static void StartTelemetry()
    {
        var telemetry = TelemetryContext.Instance;
        telemetry.EnableFPSTelemetry(true);
        telemetry.EnableScreenTelemetry(true);
        telemetry.EnableSessionTelemetry(true);
        telemetry.EnableSceneTelemetry(true);
        telemetry.SetTrackingIdGetter(
            () => Database is { IsReady: true, LatestLiveTransaction: > 0 } ? Database.Statistics.Meta.QVID : null);
        telemetry.Initialize();
    }

    private static void SignIn()
    {
        var account = ZarvineV2UserService.Instance;
        ZarvineV2SocketService.Instance.SetAuthTokenProvider(account);
        account.Reset();
        if (!Database.User.HasCredentials)
        {
            account.NewCredentialsReceived -= Database.StoreUserCredentials;
            account.NewCredentialsReceived += Database.StoreUserCredentials;
            account.Register();
        }
        else if (Database.User.Password is { } password)
        {
            account.SetCredentials(Database.User.UserID, password);
            account.Login();
        }
        else
        {
            // Registering would cut the save off from its account for good; the key may yet be restored.
            Logger.Warn("The stored password cannot be read. Staying offline.");
        }
    }
}
