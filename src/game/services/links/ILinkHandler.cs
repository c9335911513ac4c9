namespace quorvel.game;

/// <summary>The platform's browser and mail program. Call it only through <see cref="LinkOpener"/>.</summary>
public interface ILinkHandler
{
    /// <summary>False when no program could be started.</summary>
    bool Open(Uri link);
}
