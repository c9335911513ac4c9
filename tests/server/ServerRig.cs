using System.Collections.Concurrent;

namespace quorvel.tests;

/// <summary>The game's server services and a database on a simulated clock, talking to a real local server.</summary>
public sealed class ServerRig : IDisposable
{
    // Long frames keep minutes of simulated waiting cheap.
    private const float FrameSeconds = 0.25f;

    private readonly TempFolder serverFolder = new();
    private readonly ConcurrentQueue<SocketDatagram> requests = [];
    private readonly TimeSpan patience;

    /// <param name="patienceMs">Real time to wait for a reply. Short only where replies are meant to get lost.</param>
    /// <param name="server">As the flag takes it.</param>
    public ServerRig(int patienceMs = 60_000, string server = HostOptions.LocalServer)
    {
        patience = TimeSpan.FromMilliseconds(patienceMs);
        Link = new ServerLink(
            new HostOptions { DataFolder = "", Server = server, Clock = Game.Clock, Log = Log.Book }, ServerFolder);
        Address = Link.Local?.Url ?? server;
        Prepare();
        Intercept((_, answer) => answer());
    }

    public static ZarvineV2SocketService Socket => ZarvineV2SocketService.Instance;
    public static ZarvineV2UserService User => ZarvineV2UserService.Instance;
    public static ZarvineV2GameDBService Upload => ZarvineV2GameDBService.Instance;
    public static TransactionDBManager Database => TransactionDBManager.Instance;

    public TestRuntime Game { get; } = new();
    public ServerLink Link { get; }
    public LocalServer Server => Link.Local!;
    public string Address { get; }
    public string ServerFolder => serverFolder.Path;

    public List<T> Requests<T>() => [.. requests.OfType<T>()];

    public void Intercept(Interceptor interceptor) => Link.Local?.Interceptor = (request, answer) =>
    {
        requests.Enqueue(request);
        return interceptor(request, answer);
    };

    /// <summary>Answers requests of one class in the server's place.</summary>
    public void Answer<T>(Func<T, SocketDatagram?> reply) =>
        Intercept((request, answer) => request is T chosen ? reply(chosen) : answer());

    /// <summary>The server's share of start-up, with a first transaction where there is none.</summary>
    public ServerRig Boot()
    {
        ServerStartup.Connect();
        Game.OpenSave();
        if (Database.LatestLiveTransaction == 0)
        {
            var init = new InitGameTransaction();
            init.SetQVID("QV_test");
            Database.ApplyTransaction(init);
        }

        Run(ServerStartup.SignInAndSync());
        return this;
    }

    public void Restart()
    {
        Game.Restart();
        Prepare();
    }

    /// <summary>Lets time pass without waiting long for replies that are meant to get lost, and then heals the server.</summary>
    public void Endure(double seconds)
    {
        var pacing = Runtime.Require<NetworkPacing>();
        pacing.Patience = TimeSpan.FromMilliseconds(100);
        Seconds(seconds);
        Link.StartLocal();
        Intercept((_, answer) => answer());
        Seconds(FrameSeconds);
        pacing.Patience = patience;
    }

    public void Play(int transactions, string padding = "")
    {
        for (var i = 0; i < transactions; i++)
        {
            Assert.True(Database.ApplyTransaction(new SetTutorialIdTransaction($"{Database.LatestLiveTransaction}{padding}")));
        }
    }

    public void Seconds(double seconds)
    {
        for (var i = 0; i < seconds / FrameSeconds; i++)
        {
            Game.Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Game.Runtime.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Returns the simulated seconds that it took.</summary>
    public double Until(Func<bool> condition, double limit = 600)
    {
        var seconds = 0.0;
        for (; !condition(); seconds += FrameSeconds)
        {
            Assert.True(seconds < limit, "Timed out. The log ends:\n" + string.Join('\n', Game.Lines.TakeLast(20)));
            Seconds(FrameSeconds);
        }

        return seconds;
    }

    public void Run(System.Collections.IEnumerator steps)
    {
        var done = false;
        Timer.Instance.StartRoutine(Steps());
        Until(() => done);

        System.Collections.IEnumerator Steps()
        {
            yield return steps;
            done = true;
        }
    }

    public SocketDatagram Ask(SocketDatagram request)
    {
        SocketDatagram? reply = null;
        Socket.QueueDatagram(request, answer => reply = answer);
        Until(() => reply is not null);
        return reply!;
    }

    /// <summary>Waits for the upload, and checks that the server then holds what the game does.</summary>
    public ServerRig Sync(double limit = 600)
    {
        Until(() => Upload.HasReceivedLastServerTransaction, limit);
        Until(() => Database.LatestAckTransaction == Database.LatestLiveTransaction, limit);
        Assert.True(ServerSteps.HoldsAcknowledgedState(Server));
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        Link.Dispose();
        serverFolder.Dispose();
    }

    private void Prepare()
    {
        var options = new HostOptions { DataFolder = "", Server = Address, Pacing = new NetworkPacing(patience) };
        Runtime.Get(() => new ServerLink(options, ServerFolder));
    }
}
