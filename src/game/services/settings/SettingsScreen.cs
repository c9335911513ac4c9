/*
 * Wires the settings buttons to links, support mail, purchase restoring and language choice, and
 * shows a version line with the upload's progress. The first OnShow subscribes the buttons, starts
 * the panels and speeds up syncing; the last OnHide stops the panels, and OnDestroy ends the fast
 * syncing. In between, OnUpdate compares the transaction numbers with those last shown and
 * rewrites the line only when they differ.
 */
namespace quorvel.ui;

/// <summary>Sound, language, the account and ways to get help. While it is open, the upload hurries.</summary>
public sealed class SettingsScreen : PlainScreen<SettingsScreen.Config>
{
    /// <summary>
    /// The numbers behind the version line now on screen; null makes the next update write it anew.
    /// </summary>
    private (ulong Live, ulong? OnServer)? shownProgress;

    public required StatefulButton FacebookButton { get; init; }
    public required StatefulButton DiscordButton { get; init; }
    public required StatefulButton SupportButton { get; init; }
    public required StatefulButton FaqButton { get; init; }
    public required StatefulButton LanguageButton { get; init; }
    public required StatefulButton RestoreButton { get; init; }
    public required LocalizableText PlayerId { get; init; }
    public required Label VersionText { get; init; }
    public required ITemplate<LanguageSelectScreen> LanguageSelectScreen { get; init; }

    /// <summary>The parts with logic of their own.</summary>
    public required IReadOnlyList<ISubUI> Panels { get; init; }

    private static ZarvineV2GameDBService Upload => ZarvineV2GameDBService.Instance;
    private static ContactLinks Contact => ContactLinks.Authored;

    /// <param name="onServer">Null until the server has answered. It can be ahead, after play on another device.</param>
    public static string VersionLine(ulong live, ulong? onServer)
    {
        // Counts the transactions the server still lacks. With live 120 and acknowledged 117 it
        // shows 3; with 125 acknowledged, Min caps that at 120 and the result is 0, where a plain
        // unsigned subtraction would wrap to a huge number.
        var sync = onServer is { } acknowledged
            ? Texts.Get("settings.notSynced", (live - Math.Min(live, acknowledged)).ToString())
            : Texts.Get("settings.connecting");
        return $"{VersionHelper.GetVersionWithBuildHashText()} {live} {sync}";
    }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);

        // The language may have changed.
        shownProgress = null;
        if (firstTime)
        {
            Upload.SetFastSyncMode(true);
            PlayerId.SetText(ZarvineV2UserService.Instance.UserHandle);
            ListenToButtons();
            foreach (var panel in Panels)
            {
                panel.OnShow();
            }
        }
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        if (lastTime)
        {
            foreach (var panel in Panels)
            {
                panel.OnHide();
            }
        }
    }

    protected override void OnUpdate()
    {
        // The number counts only once the server has sent one; until then null selects the
        // connecting text.
        ulong? onServer = Upload.HasReceivedLastServerTransaction ? Upload.LastServerTransaction : null;
        var live = TransactionDBManager.Instance.LatestLiveTransaction;
        if (shownProgress != (live, onServer))
        {
            shownProgress = (live, onServer);
            VersionText.Text = VersionLine(live, onServer);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Upload.SetFastSyncMode(false);
    }

    private void ListenToButtons()
    {
        FacebookButton.Clicked += _ => Contact.SocialPage.Open();
        DiscordButton.Clicked += _ => LinkOpener.Open(Contact.DiscordLink);
        FaqButton.Clicked += _ => LinkOpener.Open(Contact.ZendeskLink);
        SupportButton.Clicked += _ => Contact.WriteToSupport();
        // Without a shop the click does nothing.
        RestoreButton.Clicked += _ => PremiumShopContext.Instance?.RestorePurchases();
        // The language screen also answers when closed without a choice, so SetLanguage then runs
        // with the language that was current on opening.
        LanguageButton.Clicked += _ => ScreenController.Open(
            LanguageSelectScreen,
            new LanguageSelectScreen.Config { CurrentLanguage = LanguageManager.Language },
            LanguageManager.SetLanguage);
    }

    public sealed class Config : ScreenConfig;
}
