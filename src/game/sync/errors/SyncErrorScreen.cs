namespace quorvel.ui;

/// <summary>Says that the local history and the server's have parted, and that the server's will be loaded.</summary>
public sealed class SyncErrorScreen : NoticeScreen<SyncErrorScreen.Config>
{
    public sealed class Config : ScreenConfig;
}
