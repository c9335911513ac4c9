/*
 * Builds the settings dialog, the language choice it leads to, and the invitation to the social
 * page. Main lays out sound tiles, the login panel, entry buttons and legal links, then gives its
 * screen the single controls plus a list of panels that each look after one group. Languages
 * reaches the player through Main, while the invitation is separate and enters a scene by
 * AddInvitationTo. The small helpers at the end derive ids and text keys from one name, so
 * renaming an entry also changes the text it looks up.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The settings, the choice of language, and the invitation to the game's social page.</summary>
public static class SettingsScreens
{
    private static readonly Template<LanguageSelectScreen> Languages = Dialog("language", "settings.language", box =>
    {
        // The list is filled once on purpose. The grid and the screen both use it, and a lazy
        // Select would run again for the second reader and create buttons that are not on display.
        List<LanguageSelectScreen.LanguageButton> buttons = [.. LanguageManager.SupportedLanguageList.Select(LanguageButton)];
        box.HeaderIcon("language");
        // Up to three columns: two languages give two columns, five give three columns and a
        // second row.
        box.Add(Grid(Math.Min(buttons.Count, 3), [.. buttons.Select(entry => entry.Button)]));
        return new LanguageSelectScreen { ScreenId = box.Id, LanguageButtonList = buttons };
    });

    private static readonly Template<StatefulButton> InvitationButton =
        new("hud.invitation", root => HudButton("hud.invitation", "heart").Wiggling().Into(root));

    private static readonly Template<GenericOkCancelScreen> Invitation = Dialog("invitation", "invitation.title", box =>
    {
        box.Add(Hero("heart", 104), Text("invitation.message").Margin(Theme.Step));
        return new GenericOkCancelScreen
        {
            ScreenId = box.Id,
            ClickCatcher = box.ClickCatcher,
            Cancel = [box.Button("invitation.no", "invitation.no", Tone.Quiet)],
            Okay = [box.Button("invitation.yes", "invitation.yes")],
        };
    });

    public static Template<SettingsScreen> Main { get; } = Dialog("settings", "settings.title", box =>
    {
        box.HeaderIcon("settings");
        // Kept in a variable because the same panel is needed twice, in the layout and in Panels
        // below; a second LoginPanel call would give the screen a panel that nobody sees.
        var login = AccountScreens.LoginPanel();
        box.Add(
            Grid(
                3,
                SoundTile("music", out var music),
                SoundTile("sound", out var sound),
                SoundTile("vibration", out var vibration)),
            login,
            Grid(
                2,
                Entry("language", "language").As(out var language),
                Entry("restore", "refresh").As(out var restore),
                Entry("faq", "help").As(out var faq),
                Entry("support", "mail").As(out var support),
                Entry("social", "heart").As(out var social),
                Entry("chat", "chat").As(out var chat)),
            Column(
                Grid(2, Link("settings.terms").As(out var terms), Link("settings.privacy").As(out var privacy)),
                Text("settings.playerId", TextStyle.Body.OneLine).As(out var playerId),
                PlainText(TextStyle.Small.OneLine).Named("settings.version").As(out var version)).Gap(2));
        return new SettingsScreen
        {
            ScreenId = box.Id,
            LanguageButton = language,
            RestoreButton = restore,
            FaqButton = faq,
            SupportButton = support,
            FacebookButton = social,
            DiscordButton = chat,
            PlayerId = playerId,
            VersionText = version,
            LanguageSelectScreen = Languages,
            Panels =
            [
                new SettingsSoundUI { MusicToggle = music, SoundToggle = sound, VibrationToggle = vibration },
                new SettingsLegalUI { TosButton = terms, PrivacyButton = privacy },
                login,
            ],
        };
    });

    public static void AddInvitationTo(SceneObject scene) => scene.Child("invitation").Add(
        new FacebookContext { FacebookScreen = Invitation, FacebookButtonPrefab = InvitationButton });

    /// <summary>
    /// One name selects the icon, the label and the toggle's id: music uses the icon music and
    /// settings.music for the other two.
    /// </summary>
    private static Image SoundTile(string name, out ToggleButton toggle) => Card(
        Icon(name, 52).Aligned(Align.Center),
        Text($"settings.{name}", TextStyle.Body.OneLine),
        toggle = Toggle($"settings.{name}")).Gap(2).Padded(new Edges(Theme.Step, 1.5f * Theme.Step));

    private static StatefulButton Entry(string name, string icon) => CardButton(
        $"settings.{name}", Row(Icon(icon, 40), Lines(Text($"settings.{name}", TextStyle.Body with { MaxLines = 2 }))))
        .Padded(new Edges(12, 4, Theme.Step, Theme.Step));

    private static StatefulButton Link(string key) => TextButton(key, key);

    private static LanguageSelectScreen.LanguageButton LanguageButton(SupportedLanguages language)
    {
        var id = $"language.{language.ToString().ToLowerInvariant()}";
        return new(language, CardButton(id, Text(id, TextStyle.Body.OneLine)));
    }
}
