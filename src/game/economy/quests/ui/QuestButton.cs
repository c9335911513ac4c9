namespace quorvel.quest;

/// <summary>The HUD's way to the quests. It shows the next goal, and a badge while a reward waits.</summary>
public sealed class QuestButton : Component
{
    private Quest? shown;

    public required StatefulButton Button { get; init; }
    public required Widget Badge { get; init; }
    public required QuestView View { get; init; }

    /// <summary>Opens the quest screen of the scene's town.</summary>
    public required Action OpenScreen { get; init; }

    // It is hidden while a menu is open, which is where the language changes.
    protected override void OnEnable()
    {
        Button.Clicked += OnClicked;
        shown = null;
    }

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    protected override void OnUpdate()
    {
        if (QuestContext.Instance is not { } quests)
        {
            return;
        }

        Badge.Visible = quests.CanClaimQuest();
        var quest = quests.FeaturedQuest;
        View.ProgressSlider.Visible = quest is not null;
        if (quest is null)
        {
            View.DescText.SetText(Texts.Get("quests.allDone"));
        }
        else if (quest == shown)
        {
            View.UpdateProgress(quest);
        }
        else
        {
            View.Show(shown = quest);
        }
    }

    private void OnClicked(StatefulButton button) => OpenScreen();
}
