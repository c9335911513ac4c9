namespace quorvel.tools;

/// <summary>A step could not be done, or the game did not behave as the script expects.</summary>
public sealed class PlayException(string message) : Exception(message);
