namespace quorvel.desktop;

/// <summary>The window cannot be opened; the message is one plain line for the player.</summary>
public sealed class NoDisplayException() : Exception("No display with OpenGL was found: Quorvel Casino needs a desktop to run on.");
