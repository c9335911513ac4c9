/*
 * Waits for upgrade milestones and, when the conditions in MayInvite hold, puts a button first
 * among the HUD's actions. A click removes the button and opens a screen with two answers, whose
 * callback records the tutorial id whichever is given. That stored id makes MayInvite false from
 * then on, while a button already on show blocks a second one.
 */
namespace quorvel.context;

/// <summary>At a milestone, offers a button that invites the player to the game's social page. Any answer retires it.</summary>
public sealed class FacebookContext : Component
{
    public const string FacebookTutorialId = "facebook_clicked";

    private static readonly TimeSpan GracePeriod = TimeSpan.FromMinutes(10);

    private StatefulButton? facebookButton;

    public required ITemplate<GenericOkCancelScreen> FacebookScreen { get; init; }
    public required ITemplate<StatefulButton> FacebookButtonPrefab { get; init; }

    private static TransactionDBManager Database => TransactionDBManager.Instance;

    /// <summary>
    /// The grace period includes its end: after a first start at 12:00, 12:10 is late enough. A
    /// missing TutorialContext does not block the invitation, but one that can start a tutorial
    /// does.
    /// </summary>
    private static bool MayInvite =>
        !Database.Statistics.Tutorial.ContainsId(FacebookTutorialId)
        && Clock.UtcNow - Database.Statistics.Meta.FirstStart >= GracePeriod
        && TutorialContext.Instance is not { CanStartTutorial: true }
        && ContactLinks.Authored.InvitationCondition.Evaluate();

    protected override void OnStart() => GlobalEventBus.Instance.AddListener<UpgradeMilestoneMessage>(OnMilestone);

    protected override void OnDisable() => GlobalEventBus.Instance.RemoveListener(OnMilestone);

    private void OnMilestone(UpgradeMilestoneMessage message)
    {
        if (facebookButton is null && MayInvite && HudContext.Instance is { } hud)
        {
            facebookButton = FacebookButtonPrefab.Instantiate(hud.ActionList);
            facebookButton.Clicked += Invite;
            hud.AddActionButton(facebookButton, asFirst: true);
        }
    }

    private void Invite(StatefulButton button)
    {
        button.Clicked -= Invite;
        button.Object.Destroy();
        facebookButton = null;
        // Going back counts as Cancel, so it reaches the callback as an answer too.
        var config = new GenericOkCancelScreen.Config { BackResult = GenericOkCancelScreen.ScreenResult.Cancel };
        ScreenController.MenuInstance.Open(FacebookScreen, config, answer =>
        {
            if (answer == GenericOkCancelScreen.ScreenResult.Ok)
            {
                ContactLinks.Authored.SocialPage.Open();
            }

            Database.ApplyTransaction(new SetTutorialIdTransaction(FacebookTutorialId));
        });
    }
}
