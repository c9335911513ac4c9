namespace quorvel.host;

/// <summary>Stands in for the social network's library: it logs what consent allows, and nothing leaves the machine.</summary>
public sealed class LoggedSocialNetwork : ISocialSdk
{
    private static readonly Logger log = new("Social stand-in");

    private bool logsEvents;
    private bool isLimited;

    public bool IsInitialized { get; private set; }
    public bool IsAppInstalled => false;

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void SetAutoLogAppEvents(bool on) => logsEvents = on;

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0) =>
        isLimited = options.Count > 0;

    public void ActivateApp()
    {
        if (logsEvents && !isLimited)
        {
            log.Info("The game was opened.");
        }
    }
}
