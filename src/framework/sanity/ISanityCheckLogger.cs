namespace com.quorvelgames.sanitycheck;

/// <summary>Receives the findings of authoring checks.</summary>
public interface ISanityCheckLogger
{
    /// <param name="message">What is wrong.</param>
    /// <param name="context">The asset that it is wrong with.</param>
    void Log(string message, object? context = null);
}
