/*
 * Turns the command-line flags into HostOptions and starts the game with them. Run declares the
 * flags, ties GameLoop.Play to the root command and parses the arguments. A parse error becomes a
 * StartupException; otherwise Invoke runs the action and its exit code is returned.
 */
using System.CommandLine;

namespace quorvel.desktop;

/// <summary>The game's command line.</summary>
internal static class DesktopCommand
{
    /// <exception cref="StartupException">A flag is wrong, or the game cannot start.</exception>
    public static int Run(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = $"Default: {HostOptions.DefaultDataFolder}" };
        var server = new Option<string>("--server") { Description = "local (the default), none or a websocket URL" };
        var size = new Option<string>("--size") { Description = $"The window's size; default {WindowSize.Default}" };
        var developer = new Option<bool>("--dev") { Description = "Keep the developer console alive" };
        var command = new RootCommand(Application.ProductName) { dataFolder, server, size, developer };
        // This runs at Invoke, not here. A text flag that is absent reads as null and gets its
        // default, so WindowSize.Parse sees only text that was given.
        command.SetAction(flags => GameLoop.Play(new HostOptions
        {
            DataFolder = flags.GetValue(dataFolder) ?? HostOptions.DefaultDataFolder,
            Server = flags.GetValue(server) ?? HostOptions.LocalServer,
            Size = flags.GetValue(size) is { } text ? WindowSize.Parse(text) : WindowSize.Default,
            Developer = flags.GetValue(developer),
            LinkHandler = new SystemLinkHandler(),
            SystemLanguage = SystemLocale.Language(),
        }));

        var parsed = command.Parse(args);
        // With the default handler off, a StartupException from Play reaches the caller. A null
        // timeout leaves termination signals to GameLoop, which registers its own handlers.
        var plain = new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null };
        // The first error alone is reported, and the game is not started.
        return parsed.Errors is [var error, ..] ? throw new StartupException(error.Message) : parsed.Invoke(plain);
    }
}
