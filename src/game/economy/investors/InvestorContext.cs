/*
 * Runs a small state machine, one check per update. While the condition holds, Disabled leads to
 * Scheduled, and a due schedule leads to Showing once an ad can pay out; the answer to the offer
 * leads back to Scheduled. A failing condition leads to Disabled from every state. Showing starts
 * only the landing: its timeline then has to call OnDroneLanded and ShowInvestorButton before the
 * visitor can be tapped.
 */
namespace quorvel.game;

/// <summary>A visitor who lands by drone, waits for a tap, and offers some minutes of income for an ad.</summary>
public sealed class InvestorContext : Component
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly HudOffer investorActiveButton = new();
    private readonly OfferSchedule schedule = new();
    private State state;

    public enum Mode { Default, HorseEvent }

    private enum State { Disabled, Scheduled, Showing }

    public required Animation LandingDirector { get; init; }
    public required Animation LiftOffDirector { get; init; }
    public required ClickableObject ClickObject { get; init; }
    public required ParticleSystem GlowFx { get; init; }
    public required ITemplate<StatefulButton> InvestorAdButton { get; init; }
    public required Mode TownMode { get; init; }
    public required ITemplate<VideoAdMessageBox> MessageCashBox { get; init; }
    public required ITemplate<VideoAdMessageBox> MessageCarrotBox { get; init; }

    private static InvestorConfig Config => Lifecycle.Config.InvestorConfig;

    public void ActivateInvestor()
    {
        state = State.Showing;
        LiftOffDirector.Stop();
        LandingDirector.Play();
    }

    /// <summary>
    /// Leaves the state alone, so the caller has to set it. It may run before the landing has
    /// ended, since removing a click handler that was not added does nothing.
    /// </summary>
    public void DeactivateInvestor()
    {
        LandingDirector.Stop();
        LiftOffDirector.Play();
        ClickObject.Clicked -= OnInvestorClicked;
        GlowFx.Stop();
        investorActiveButton.Clear();
    }

    public void ScheduleNext(TimeSpan span)
    {
        state = State.Scheduled;
        schedule.Start(span);
    }

    /// <summary>For the landing's timeline: from now on the investor takes taps.</summary>
    public void OnDroneLanded()
    {
        ClickObject.Clicked += OnInvestorClicked;
        GlowFx.Play();
        investorActiveButton.Clear();
    }

    /// <summary>For the landing's timeline, after <see cref="OnDroneLanded"/>.</summary>
    public void ShowInvestorButton() => investorActiveButton.Show(InvestorAdButton, OnInvestorClicked, asFirst: true);

    protected override void OnUpdate()
    {
        if (!Config.Condition.Evaluate())
        {
            if (state == State.Showing)
            {
                DeactivateInvestor();
            }

            state = State.Disabled;
        }
        else if (state == State.Disabled)
        {
            // The first wait starts from zero whenever the condition comes to hold again, whatever
            // was scheduled before.
            ScheduleNext(Config.StartOffset);
        }
        else if (state == State.Scheduled && schedule.IsDue)
        {
            TryActivate();
        }
    }

    private void TryActivate()
    {
        // Without an ad to show, the visit is put off by RetryDelay at a time.
        if (VideoAdButton.CanReward)
        {
            ActivateInvestor();
        }
        else
        {
            ScheduleNext(RetryDelay);
        }
    }

    private void OnInvestorClicked()
    {
        investorActiveButton.Clear();
        AreaManager.Instance?.TowerCamera.IntendInfo.TargetPosition = Object.Position;
        // Drawn once per tap: a base of 10 minutes with up to 5 by chance gives 10 to 15.
        var minutes = Config.DrawRewardMinutes();
        var offer = TownMode == Mode.Default
            ? InvestorOffer.InTown(MessageCashBox, minutes)
            : InvestorOffer.InHorseEvent(MessageCashBox, MessageCarrotBox, minutes);
        ScreenController.MenuInstance.PushScreen(offer.Box, new VideoAdMessageBox.Config
        {
            ValueText = NumberFormatUtil.DoubleToFormatedString(offer.Amount, false, true),
            ClosedCallback = result => OnAnswer(offer, result == VideoAdMessageBox.ScreenResult.Watched),
        });
    }

    private void OnAnswer(InvestorOffer offer, bool watched)
    {
        // Leaves Showing, so a condition that fails later does not play the lift-off again. Any
        // result but Watched counts as declined.
        ScheduleNext(watched ? Config.WaitTime : Config.DismissedWaitTime);
        DeactivateInvestor();
        ScreenController.MenuInstance.PopScreen(offer.Box);
        if (watched)
        {
            offer.Claim();
        }
    }
}
