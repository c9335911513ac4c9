/*
 * Builds the command tree, parses the arguments against it and turns expected failures into an
 * exit code. The serve command holds a LocalServer open until it is cancelled. The other commands
 * go through Operate, which opens the store in the data folder, runs one action on an Operator and
 * closes the store again. The option and argument objects are both the declaration and the key for
 * reading a value, so a command and its action must use the same instance.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace quorvel.localserver;

/// <summary>
/// The stand-alone server and the operator's commands, which work on the folder whether or not a server runs on it.
/// </summary>
internal sealed class ServerCommandLine
{
    /// <summary>
    /// Distinct from the 0 that Operate returns when its action succeeds.
    /// </summary>
    private const int Failure = 2;

    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "The server's folder; inside a game's data folder it is server/",
        Required = true,
    };

    private readonly Argument<string> player = new("player") { Description = $"A user id, a handle, or '{Operator.LastPlayer}'" };
    /// <summary>
    /// Shared by telemetry and log; without the flag both show 50 entries.
    /// </summary>
    private readonly Option<int> count = new("--count") { Description = "How many of the latest", DefaultValueFactory = _ => 50 };

    /// <summary>A bad flag or command, like any other failure, is one plain line and exit code 2.</summary>
    public static async Task<int> Run(string[] arguments)
    {
        try
        {
            // Parsing runs no action, so errors are found before a folder is opened or a server
            // started.
            var parsed = new ServerCommandLine().Root().Parse(arguments);
            // Throwing here sends a parse error through the same catch as a failing command. Only
            // the first error is reported.
            return parsed.Errors is [var error, ..]
                ? throw Refusal.BadRequest(Unknown(parsed) ?? error.Message)
                : await parsed.InvokeAsync(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception
            is Refusal or ContentException or SocketException or SqliteException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    // An unknown word leaves its command missing too, and naming the word says more.
    private static string? Unknown(ParseResult parsed) =>
        parsed.UnmatchedTokens is [var word, ..] ? $"Unrecognized command or argument '{word}'." : null;

    /// <summary>
    /// Each call creates fresh text and effects arguments, which the message action captures to
    /// read its values. The player, count and data folder symbols are fields because several
    /// commands share them.
    /// </summary>
    private RootCommand Root()
    {
        var text = new Argument<string>("text");
        var effects = new Argument<string[]>("effects") { Description = MessageCommands.Help };
        return new RootCommand("The local game server")
        {
            Serve(),
            Operate(new("players", "List the players, the latest login first"), (desk, _) =>
                desk.Players().ForEach(id => Console.WriteLine($"{UserHandles.Of(id)} {id}"))),
            Operate(new("show", "Show a player") { player }, (desk, parsed) => Console.WriteLine(desk.Describe(Player(parsed)))),
            Operate(new("telemetry", "Show a player's telemetry") { player, count }, (desk, parsed) =>
                desk.Telemetry(Player(parsed), parsed.GetValue(count)).ForEach(Console.WriteLine)),
            Operate(new("message", "Send an admin message") { player, text, effects }, (desk, parsed) =>
                desk.SendMessage(
                    Player(parsed), parsed.GetRequiredValue(text), MessageCommands.Parse(desk, parsed.GetValue(effects) ?? []))),
            Operate(new("start-log", "Stream a player's log for 15 minutes") { player }, (desk, parsed) =>
                desk.StartLogStream(Player(parsed))),
            Operate(new("stop-log", "Stop the stream") { player }, (desk, parsed) => desk.StopLogStream(Player(parsed))),
            Operate(new("log", "Show a player's streamed log") { player, count }, (desk, parsed) =>
                desk.StreamedLog(Player(parsed), parsed.GetValue(count)).ForEach(Console.WriteLine)),
        };
    }

    /// <summary>
    /// Inside Root and the actions, Player is this method and player is the argument it reads.
    /// </summary>
    private string Player(ParseResult parsed) => parsed.GetRequiredValue(player);

    private Command Serve()
    {
        // The ushort type makes the parser turn down anything outside 0 to 65535; without the flag
        // the value is 0.
        var port = new Option<ushort>("--port") { Description = "Default: a free one" };
        var address = new Option<string>("--address") { DefaultValueFactory = _ => IPAddress.Loopback.ToString() };
        var command = new Command("serve", "Run the server until it is interrupted") { dataFolder, port, address };
        command.SetAction(async (parsed, interrupted) =>
        {
            // The address is parsed here rather than by the option, so a bad one becomes a
            // Refusal, thrown before the server is constructed.
            var options = new LocalServerOptions
            {
                DataFolder = parsed.GetRequiredValue(dataFolder),
                Port = parsed.GetValue(port),
                Address = IPAddress.TryParse(parsed.GetValue(address), out var ip)
                    ? ip
                    : throw Refusal.BadRequest("That is no IP address."),
            };
            // Subscribed before the server is constructed, so that entries written during its
            // start are shown too. They go to the error stream, which leaves standard output to
            // the listening line.
            options.Log.Written += entry => Console.Error.WriteLine(entry.IsException ? entry.StackTrace : entry.Text);
            using var server = new LocalServer(options);
            Console.WriteLine($"Listening on {server.Url}");
            // The delay can end only through the token. Suppressing the cancellation exception
            // lets the action return normally, and leaving the scope then disposes the server.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        return command;
    }

    /// <summary>
    /// Adds the data folder option to the command and wraps its action, so each operator command
    /// gets the same opening, refusal and closing of the store.
    /// </summary>
    private Command Operate(Command command, Action<Operator, ParseResult> action)
    {
        command.Options.Add(dataFolder);
        command.SetAction(parsed =>
        {
            // Checked first, so a mistyped folder is refused before a BackendStore is constructed
            // on it.
            var path = Path.Combine(parsed.GetRequiredValue(dataFolder), BackendStore.CurrentFile);
            using var store = File.Exists(path)
                ? new BackendStore(path, TimeProvider.System)
                : throw Refusal.NotFound($"There is no '{path}'.");
            // The whole action runs within one Atomically call, lookups and writes alike. The 0
            // becomes the exit code; a failure leaves by exception and reaches the catch in Run.
            return store.Database.Atomically(() =>
            {
                action(new Operator(store), parsed);
                return 0;
            });
        });
        return command;
    }
}
