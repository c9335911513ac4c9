using System.Collections.Concurrent;

namespace quorvel.tests;

/// <summary>The whole game in its town, with its local server and a way to tamper with that server's replies.</summary>
internal sealed class OnlineGame : IDisposable
{
    private readonly ConcurrentQueue<SocketDatagram> requests = [];

    public OnlineGame(Interceptor? fromTheStart = null)
    {
        Session = new PlaySession(new PlayOptions { Server = HostOptions.LocalServer });
        Intercept(fromTheStart ?? ((_, answer) => answer()));
        Session.WaitForScene("town");
        Session.WaitUntil(() => ZarvineV2UserService.Instance.HasAuthToken, "the login");
    }

    public static TransactionDBManager Database => TransactionDBManager.Instance;

    public PlaySession Session { get; }
    public LocalServer Server => Session.Host.Server.Local!;

    /// <summary>Lasts until the game, and with it the server, is started again.</summary>
    public void Intercept(Interceptor interceptor) => Server.Interceptor = (request, answer) =>
    {
        requests.Enqueue(request);
        return interceptor(request, answer);
    };

    public List<T> Requests<T>() => [.. requests.OfType<T>()];

    public void Play(params string[] steps) => new ScriptPlayer(Session).Run(steps);

    public void Sync()
    {
        var live = Database.LatestLiveTransaction;
        ZarvineV2GameDBService.Instance.SetFastSyncMode(true);
        Session.WaitUntil(() => Database.LatestAckTransaction >= live, "the acknowledgement");
    }

    /// <summary>Gives the player something to tell their account by, and has the server acknowledge it.</summary>
    public string MarkAccount(int chips)
    {
        Database.ApplyTransaction(new WatchInvestorTransaction(chips));
        Sync();
        return Database.User.UserID!;
    }

    public void Wipe()
    {
        new SaveSteps(Session).Wipe();
        Intercept((_, answer) => answer());
    }

    public Dictionary<string, string> SaveFiles() => Directory.GetFiles(Session.Host.Folder.Save, "v2_*")
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    public void Dispose() => Session.Dispose();
}
