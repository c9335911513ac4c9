/*
 * Builds the consent dialogs for ads, analytics and the player's age as templates: each builder
 * lambda lays out the widgets, then returns a screen object that holds references to them. First
 * offers to accept everything or to manage the choices; Manage has one switch per question and
 * carries the three message boxes its screen can open. Earlier and EarlierDeclined form a plainer
 * pair, with accept and decline in one and a way back in the other. No answer is stored here; the
 * screen objects receive the switches and buttons to work with.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The questions about the player's data that come before the first game.</summary>
public static class ConsentScreens
{
    /// <summary>
    /// The first answer key is consent.turnOn and the second consent.keepOff, so the first answer
    /// means switching ads on, not confirming the refusal.
    /// </summary>
    private static readonly Template<YesNoMessageBox> DeclineAds = MessageBox(
        "consent.sure", "consent.sure.title", "consent.sure.message", "consent.turnOn", "consent.keepOff", icon: "ad");

    private static readonly Template<YesNoMessageBox> AboutAds = MessageBox(
        "consent.aboutAds", "consent.ads", "consent.ads.about", "consent.turnOn", "common.back", icon: "ad");

    private static readonly Template<YesNoMessageBox> AboutAnalytics = MessageBox(
        "consent.aboutAnalytics", "consent.analytics", "consent.analytics.about", "consent.turnOn", "common.back",
        icon: "statistics");

    public static Template<DSGVOScreen_v2> First { get; } = Dialog("consent", "consent.title", box =>
    {
        box.Add(Hero("shield", 104), Text("consent.message"), Small("consent.terms"), LegalLinks());
        return new DSGVOScreen_v2
        {
            ScreenId = box.Id,
            ManageData = box.Button("consent.manage", "consent.manage", Tone.Quiet),
            AcceptButton = box.Button("consent.accept", "consent.acceptAll"),
        };
    });

    public static Template<DSGVOManageScreen_v2> Manage { get; } = Dialog("choices", "consent.choices", box =>
    {
        box.HeaderIcon("shield");
        // The switches and info buttons come out of the rows as they are built, so the screen
        // object below holds the very widgets on display. The age question has no details box,
        // hence its null.
        box.Add(
            Question("ad", "consent.ads", MoreInfo("choices.ads.info", out var aboutAds), Switch("choices.ads").As(out var ads)),
            Question(
                "statistics",
                "consent.analytics",
                MoreInfo("choices.analytics.info", out var aboutAnalytics),
                Switch("choices.analytics").As(out var analytics)),
            Question("customer", "consent.age", null, Switch("choices.age").As(out var age)),
            Small("consent.always"),
            LegalLinks());
        return new DSGVOManageScreen_v2
        {
            ScreenId = box.Id,
            PersonalAds = ads,
            Analytics = analytics,
            OverAge16 = age,
            InfoPersonalAds = aboutAds,
            InfoAnalytics = aboutAnalytics,
            Back = box.Button("choices.back", "common.back", Tone.Quiet),
            Accept = box.Button("choices.accept", "consent.confirm"),
            ConfirmDeclinePersonalScreen = DeclineAds,
            InfoPersonalScreen = AboutAds,
            InfoAnalyticsScreen = AboutAnalytics,
        };
    });

    public static Template<DSGVOScreen> Earlier { get; } = Dialog("earlierConsent", "consent.title", box =>
    {
        box.Add(Hero("shield", 104), Text("consent.message"));
        return new DSGVOScreen
        {
            ScreenId = box.Id,
            PrivacyPolicyButton = box.Add(TextButton("earlierConsent.privacy", "settings.privacy")),
            ENPrivacyPolicyLink = ContactLinks.Authored.PrivacyLink,
            DeclineButton = box.Button("earlierConsent.decline", "consent.decline", Tone.Quiet),
            AcceptButton = box.Button("earlierConsent.accept", "consent.acceptAll"),
        };
    });

    public static Template<DSGVODeclinedScreen> EarlierDeclined { get; } = Dialog("consentDeclined", "consent.choices", box =>
    {
        box.Add(Icon("lock", 96), Text("consent.declined"));
        return new DSGVODeclinedScreen { ScreenId = box.Id, BackButton = box.Button("consentDeclined.back", "common.back") };
    });

    /// <summary>
    /// The key also yields the small second line: consent.ads takes it from consent.ads.hint, so a
    /// new question needs both texts. A null moreInfo is passed on to Lines as a missing line.
    /// </summary>
    private static Image Question(string icon, string key, Widget? moreInfo, SliderToggleButton answer) =>
        CardRow(Icon(icon, 48), Lines(Text(key), Small($"{key}.hint"), moreInfo), answer);

    private static Widget MoreInfo(string id, out SimpleButton button) => Row(
        Icon("info", 28),
        Text("consent.moreInfo", TextStyle.Small.OneLine.In(Theme.Header)),
        button = ClickArea(id)).AtLeast(0, 40).Aligned(Align.Start);

    private static LocalizableText LegalLinks()
    {
        var links = Text("consent.links", TextStyle.Small.In(Theme.Header)).Named("consent.links").Padded(Theme.Step);
        // The order of the values matters to the text of consent.links: terms first, privacy
        // second. Swapping them would put each link under the other's words.
        links.SetText(ContactLinks.Authored.TosLink, ContactLinks.Authored.PrivacyLink);
        new OpenHyperlinks().Driving(links);
        return links;
    }
}
