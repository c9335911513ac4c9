namespace quorvel.host;

/// <summary>The game cannot start. The message is one plain line for the player.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 2;
}
