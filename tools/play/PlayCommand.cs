/*
 * Turns flags and a script into a played session and an exit code. Create builds the command; its
 * action reads the lines and hands them to Play, which parses the flags on the script's first
 * line, lets the caller adjust the result, and runs the steps in a PlaySession. The options are
 * instance fields, and a parse result has to be read through the same PlayCommand whose options
 * were added to the parsed command. That is why Create and Play each make their own.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace quorvel.tools;

/// <summary>The command line of `play`. A script's first line may give flags; those on the command line win.</summary>
public sealed class PlayCommand
{
    private const string FlagsPrefix = "# flags:";

    private readonly Option<string> dataFolder = new("--data-dir") { Description = "Default: a new temporary folder" };
    private readonly Option<string> server = new("--server") { Description = "local, none (the default) or a URL" };
    private readonly Option<string> size = new("--size") { Description = "WxH" };
    private readonly Option<string> language = new("--language") { Description = "The device's language, as in de" };
    private readonly Option<bool> developer = new("--dev") { Description = "Keep the developer console alive" };
    private readonly Option<bool> askConsent = new("--ask-consent") { Description = "Do not answer the first question" };
    /// <summary>
    /// Nullable, so that a missing flag differs from `--seed 0`.
    /// </summary>
    private readonly Option<int?> seed = new("--seed");
    private readonly Option<string> now = new("--now") { Description = "The ISO time at which the game starts" };
    private readonly Option<bool> window = new("--window") { Description = "Draw, so that `shot` works" };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print the game's log" };

    public static Command Create()
    {
        var flags = new PlayCommand();
        var script = new Argument<string>("script") { Description = "A file, or - for standard input" };
        var command = flags.AddTo(new Command("play", "Run the game from a script") { script });
        command.SetAction(parsed =>
        {
            try
            {
                var lines = ReadLines(parsed.GetRequiredValue(script));
                // Runs after the script's own flags are applied, so the command line wins: with
                // `--seed 5` in the script and `--seed 7` here the seed is 7, without the latter
                // it is 5, and with neither it is the default 1.
                Play(lines, options => flags.Apply(parsed, options with { Output = Console.Out }));
                return 0;
            }
            catch (PlayException exception)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Plays a script with its own flags, as far as <paramref name="adjust"/> leaves them, and closes the game.</summary>
    /// <param name="lines">Read one at a time, each when the step before it is done.</param>
    /// <param name="adjust">Has the last word on the flags.</param>
    public static void Play(IEnumerable<string> lines, Func<PlayOptions, PlayOptions> adjust)
    {
        // One enumerator serves both the first line and the rest. Enumerating the lines a second
        // time would start the source again and lose what was typed.
        using var reader = lines.GetEnumerator();
        var first = reader.MoveNext() ? reader.Current : "";
        // Without the prefix this is empty, and the parse then leaves all options at their
        // defaults.
        var own = first.StartsWith(FlagsPrefix, StringComparison.Ordinal) ? first[FlagsPrefix.Length..] : "";
        var flags = new PlayCommand();
        var parsed = flags.AddTo(new Command("flags")).Parse(own);
        if (parsed.Errors is [ParseError error, ..])
        {
            throw new PlayException($"line 1: {error.Message}");
        }

        using var session = new PlaySession(adjust(flags.Apply(parsed, new PlayOptions { Tutorials = true })));
        // The first line is put back because it may be a step. The added `close` ends the script,
        // since disposing of the session only stops the game and does not check the log for
        // unannounced errors.
        new ScriptPlayer(session).Run(Remaining(reader).Prepend(first).Append("close"));
    }

    private static IEnumerable<string> Remaining(IEnumerator<string> reader)
    {
        while (reader.MoveNext())
        {
            yield return reader.Current;
        }
    }

    /// <summary>
    /// Ends when the input ends; a blank line is passed on as an empty string.
    /// </summary>
    private static IEnumerable<string> TypedLines()
    {
        while (Console.ReadLine() is { } line)
        {
            yield return line;
        }
    }

    /// <summary>
    /// A file is read whole before the game starts, while typed lines are taken one by one as the
    /// steps ask for them.
    /// </summary>
    private static IEnumerable<string> ReadLines(string script) =>
        script == "-" ? TypedLines()
        : File.Exists(script) ? File.ReadAllLines(script)
        : throw new StartupException($"There is no script '{script}'.");

    /// <summary>
    /// A time without an offset is taken as UTC; one with an offset keeps it.
    /// </summary>
    private static DateTimeOffset ParseTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : throw new StartupException($"'{text}' is not an ISO time.");

    private Command AddTo(Command command)
    {
        foreach (var option in new Option[] { dataFolder, server, size, language, developer, askConsent, seed, now, window, verbose })
        {
            command.Options.Add(option);
        }

        return command;
    }

    /// <summary>
    /// A flag that was not given leaves the value in options as it was, which lets two sets of
    /// flags be laid over each other. Switches are joined with "or", so one that the script turns
    /// on stays on whatever the command line says. Members without a flag, such as Tutorials and
    /// Output, pass through unchanged.
    /// </summary>
    private PlayOptions Apply(ParseResult parsed, PlayOptions options) => options with
    {
        DataFolder = parsed.GetValue(dataFolder) ?? options.DataFolder,
        Server = parsed.GetValue(server) ?? options.Server,
        Size = parsed.GetValue(size) is { } sizeText ? WindowSize.Parse(sizeText) : options.Size,
        Language = parsed.GetValue(language) ?? options.Language,
        Developer = parsed.GetValue(developer) || options.Developer,
        AskConsent = parsed.GetValue(askConsent) || options.AskConsent,
        Seed = parsed.GetValue(seed) ?? options.Seed,
        Now = parsed.GetValue(now) is { } nowText ? ParseTime(nowText) : options.Now,
        Window = parsed.GetValue(window) || options.Window,
        Verbose = parsed.GetValue(verbose) || options.Verbose,
    };
}
