namespace quorvel.quest;

/// <summary>The row of a quest, with its claim button.</summary>
public sealed class QuestEntry : Component
{
    /// <summary>Carries the widget from which the reward flies.</summary>
    public event Action<Widget, Quest>? ClaimClicked;

    public required QuestView View { get; init; }
    public required StatefulButton CollectBtn { get; init; }

    /// <summary>The button's interface id while it pays, so that a tutorial can point at just those that do.</summary>
    public required string ClaimId { get; init; }

    public required string PendingId { get; init; }
    public Quest? Quest { get; private set; }

    // A claimed row lingers until the frame ends, and must not pay twice.
    private bool CanClaim => Quest is { IsComplete: true } quest
        && QuestContext.Instance is { } quests
        && !quest.GetEntry(quests.QuestPrefix).Claimed;

    public void SetQuest(Quest quest)
    {
        Quest = quest;
        View.Show(quest);
        UpdateButton();
    }

    /// <summary>Empties the row, so that it can show another quest.</summary>
    public void OnReset()
    {
        View.HideRewards();
        Quest = null;
    }

    protected override void OnCreate() => CollectBtn.Clicked += OnClaimClicked;

    protected override void OnUpdate()
    {
        if (Quest is not null)
        {
            UpdateButton();
            View.UpdateProgress(Quest);
        }
    }

    private void UpdateButton()
    {
        CollectBtn.SetState(CanClaim);
        var id = CollectBtn.State ? ClaimId : PendingId;
        if (CollectBtn.InterfaceId != id)
        {
            CollectBtn.OverrideInterfaceId(id);
        }
    }

    private void OnClaimClicked(StatefulButton button)
    {
        if (CanClaim)
        {
            ClaimClicked?.Invoke(button.ContentTransform ?? button, Quest!);
        }
    }
}
