/*
 * Ties two buttons to the authored legal links while the panel is shown. OnShow and OnHide must
 * come in pairs, because a second OnShow without an OnHide would open the link twice per click.
 */
namespace quorvel.ui;

/// <summary>The links to the terms of service and the privacy policy.</summary>
public sealed class SettingsLegalUI : ISubUI
{
    public required StatefulButton TosButton { get; init; }
    public required StatefulButton PrivacyButton { get; init; }

    public void OnShow()
    {
        TosButton.Clicked += OpenTerms;
        PrivacyButton.Clicked += OpenPrivacyPolicy;
    }

    public void OnHide()
    {
        TosButton.Clicked -= OpenTerms;
        PrivacyButton.Clicked -= OpenPrivacyPolicy;
    }

    private static void OpenTerms(StatefulButton button) => LinkOpener.Open(ContactLinks.Authored.TosLink);

    private static void OpenPrivacyPolicy(StatefulButton button) => LinkOpener.Open(ContactLinks.Authored.PrivacyLink);
}
