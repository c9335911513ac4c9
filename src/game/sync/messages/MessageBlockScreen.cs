namespace quorvel.ui;

/// <summary>Keeps all input from a town that is about to be exchanged for another account's.</summary>
public sealed class MessageBlockScreen : BackKeyScreen<MessageBlockScreen.Config>
{
    public sealed class Config : ScreenConfig;
}
