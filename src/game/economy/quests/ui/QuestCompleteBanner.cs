namespace quorvel.quest;

/// <summary>Announces a completed quest. Claiming happens on the quest screens.</summary>
public sealed class QuestCompleteBanner : Component
{
    private Quest? quest;

    public required QuestView View { get; init; }
    public AudioClip? Sound { get; init; }

    public void SetQuest(Quest completed)
    {
        quest = completed;
        View.Show(completed);
        MenuAudioSource.Instance?.PlayOneShot(Sound);
    }

    /// <summary>The banner's animation must call this at its end: no other banner shows until then.</summary>
    public void OnAnimationDone() => QuestContext.Instance?.HideQuestBanner();

    protected override void OnUpdate()
    {
        if (quest is not null)
        {
            View.UpdateProgress(quest);
        }
    }
}
