namespace com.quorvelgames.facebook;

/// <summary>The social network's library. The host sets it in the runtime.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Whether the network's own app is on the device.</summary>
    bool IsAppInstalled { get; }

    void Initialize(Action completed);

    void SetAutoLogAppEvents(bool on);

    void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0);

    void ActivateApp();
}
