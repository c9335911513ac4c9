using System.Collections.Concurrent;
using System.Diagnostics;

namespace quorvel.tests;

public sealed class ServerSettingsTests
{
    private static readonly string Defaults = ReadDefaults();

    // What a crash or a full disk leaves, and what a hand leaves.
    private static readonly (string Damage, byte[] Bytes)[] Damaged =
    [
        ("empty", []),
        ("truncated", System.Text.Encoding.UTF8.GetBytes(Defaults)[..40]),
        ("cut within a key", System.Text.Encoding.UTF8.GetBytes(Defaults[..(Defaults.IndexOf("\nid:") + 2)])),
        ("zeroed", new byte[Defaults.Length]),
        ("missing key", "groups: { gameplay_v23_shop: 1 }\n"u8.ToArray()),
        ("bad YAML", "id: [default\nvalues: {"u8.ToArray()),
        ("a word for keys", "id: mine\ngroups: gameplay_v23_shop\n"u8.ToArray()),
    ];

    [Fact]
    public void AGameSetsADamagedConfigurationAsideAndPlaysOnWithItsSave()
    {
        using var game = new PlaySession(new PlayOptions { Server = HostOptions.LocalServer });
        ConcurrentQueue<string> warnings = [];
        game.Log.Book.Written += entry =>
        {
            if (entry.Channel == LogChannel.Warning)
            {
                warnings.Enqueue(entry.Text);
            }
        };
        game.WaitForScene("town");
        var path = Path.Combine(game.Host.Folder.Server, "config.yaml");
        var (player, played) = (ZarvineV2UserService.Instance.UserId, TransactionDBManager.Instance.LatestLiveTransaction);

        foreach (var (index, (damage, bytes)) in Damaged.Index())
        {
            game.Close();
            File.WriteAllBytes(path, bytes);
            game.Start();
            game.WaitForScene("town");

            Assert.Equal((damage, player), (damage, ZarvineV2UserService.Instance.UserId));
            Assert.True(TransactionDBManager.Instance.LatestLiveTransaction >= played, damage);
            Assert.Equal(Defaults, File.ReadAllText(path));
            Assert.Contains(warnings, text => text.Contains($"config.yaml.damaged{index + 1}"));
        }

        // Each damaged file is kept beside, none over another; a file that reads is left as it is.
        Assert.All(Damaged.Index(), pair => Assert.Equal(pair.Item.Bytes, File.ReadAllBytes($"{path}.damaged{pair.Index + 1}")));
        const string Own = "# mine\nid:   own   # kept\nvalues: { reviews.enabled: false }\n";
        game.Close();
        File.WriteAllText(path, Own);
        game.Start();
        game.WaitForScene("town");
        var save = TransactionDBManager.Instance;
        game.WaitUntil(() => save.LatestAckTransaction == save.LatestLiveTransaction, "the upload");

        Assert.Equal(Own, File.ReadAllText(path));
        Assert.False(File.Exists($"{path}.damaged{Damaged.Length + 1}"));
        Assert.True(ServerSteps.HoldsAcknowledgedState(game.Host.Server.Local!));
    }

    [Fact]
    public void OnItsOwnTheServerSaysWhatIsWrongInOneLine()
    {
        using var truncated = new TempFolder();
        using var worded = new TempFolder();
        using var cut = new TempFolder();
        File.WriteAllBytes(Path.Combine(truncated.Path, "config.yaml"), Damaged[1].Bytes);
        File.WriteAllBytes(Path.Combine(worded.Path, "config.yaml"), Damaged[^1].Bytes);
        File.WriteAllBytes(Path.Combine(cut.Path, "config.yaml"), Damaged[2].Bytes);
        (string Arguments, string Says)[] cases =
        [
            ($"serve --port 99999 --data-dir {truncated.Path}", "'99999'"),
            ("frobnicate", "'frobnicate'"),
            ("players", "'--data-dir'"),
            ($"serve --data-dir {truncated.Path}", "missing key 'id'"),
            ($"serve --data-dir {worded.Path}", "groups: expected a list or keys with values"),
            ($"serve --data-dir {cut.Path}", "expected keys with values"),
        ];

        Assert.All(cases, @case =>
        {
            var (code, output, errors) = Run(@case.Arguments.Split(' '));
            Assert.Equal((@case.Arguments, 2, ""), (@case.Arguments, code, output));
            Assert.Single(errors.TrimEnd('\n').Split('\n'));
            Assert.Contains(@case.Says, errors);
        });

        // Its operator mends the file.
        Assert.Equal(Damaged[1].Bytes, File.ReadAllBytes(Path.Combine(truncated.Path, "config.yaml")));
        Assert.Single(Directory.GetFiles(truncated.Path));
    }

    private static (int Code, string Output, string Errors) Run(string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Casino.LocalServer.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [program, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        var (output, errors) = (server.StandardOutput.ReadToEndAsync(), server.StandardError.ReadToEndAsync());
        if (!server.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            server.Kill();
            Assert.Fail($"It still runs: {string.Join(' ', arguments)}");
        }

        return (server.ExitCode, output.Result, errors.Result);
    }

    private static string ReadDefaults()
    {
        using var defaults = typeof(LocalServer).Assembly.GetManifestResourceStream("config.yaml")!;
        return new StreamReader(defaults).ReadToEnd();
    }
}
