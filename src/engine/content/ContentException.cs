namespace com.quorvelgames.engine.content;

/// <summary>A fault in authored content. The message names the file and, where there is one, the line and the key.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
