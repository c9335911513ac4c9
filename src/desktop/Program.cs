// Runs the game's command line and turns a StartupException into a line on standard error and an
// exit code.
try
{
    return DesktopCommand.Run(args);
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return StartupException.ExitCode;
}
