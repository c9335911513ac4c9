namespace quorvel.settings;

/// <summary>Where the player finds the game's makers, its community and its legal texts.</summary>
public sealed class ContactLinks : ISanityCheck
{
    public static ContactLinks Authored => Assets.Load<ContactLinks>("contact");

    public required SocialPage SocialPage { get; init; }

    /// <summary>What must hold, beyond the game's own rules, for the player to be invited to the social page.</summary>
    public ConditionList InvitationCondition { get; init; } = new();

    public required string DiscordLink { get; init; }
    public required string ZendeskLink { get; init; }
    public required string SupportEmail { get; init; }
    public required string TosLink { get; init; }
    public required string PrivacyLink { get; init; }

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        SanityCheckUtil.CheckLink(DiscordLink, "discordLink", this, log)
        & SanityCheckUtil.CheckLink(ZendeskLink, "zendeskLink", this, log)
        & SanityCheckUtil.CheckLink(SupportEmail, "supportEmail", this, log)
        & SanityCheckUtil.CheckLink(TosLink, "tosLink", this, log)
        & SanityCheckUtil.CheckLink(PrivacyLink, "privacyLink", this, log);

    /// <summary>Starts a mail whose subject names the player, as soon as the server knows them.</summary>
    public void WriteToSupport()
    {
        var account = ZarvineV2UserService.Instance;
        var subject = account.HasHandle ? $"{Application.ProductName} {account.UserHandle}" : Application.ProductName;
        LinkOpener.OpenMail(SupportEmail, subject);
    }
}
