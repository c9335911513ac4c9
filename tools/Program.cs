/*
 * Runs the command that the arguments name; a parse error takes the same way out as a
 * StartupException from a command: its message on standard error and its exit code.
 */
using System.CommandLine;

var root = new RootCommand("Developer tools of Quorvel Casino")
{
    PlayCommand.Create(),
    CheckCommand.Create(),
    BenchCommand.Create(),
};
var parsed = root.Parse(args);
try
{
    // With the library's own handler off, a command's StartupException reaches the catch below.
    return parsed.Errors is [var error, ..]
        ? throw new StartupException(error.Message)
        : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return StartupException.ExitCode;
}
