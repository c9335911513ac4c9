/*
 * Lets the player pick a language and hands the choice to whoever opened the screen, through the
 * closed callback of its Config. It does not switch the language itself.
 */
namespace quorvel.ui;

/// <summary>Offers the languages. Closed without a choice, it answers with the current one.</summary>
public sealed class LanguageSelectScreen : CloseableScreen<LanguageSelectScreen.Config>
{
    public required IReadOnlyList<LanguageButton> LanguageButtonList { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Only on the first show, since a second subscription would answer one click twice.
        if (firstTime)
        {
            foreach (var (language, button) in LanguageButtonList)
            {
                // The button of the language in use gets false, the others true.
                button.SetState(language != LanguageManager.Language);
                button.Clicked += _ => Configuration.CallClosedCallback(language);
            }
        }
    }

    protected override void OnDefaultCloseAction() => Configuration.CallClosedCallback(Configuration.CurrentLanguage);

    public sealed record LanguageButton(SupportedLanguages Language, StatefulButton Button);

    public sealed class Config : TypedScreenConfig<SupportedLanguages>
    {
        public required SupportedLanguages CurrentLanguage { get; init; }
    }
}
