/*
 * Shows three switches, for personal ads, analytics and age, and closes with their states in a
 * Result. OnOpened fills the switches from DSGVOManager_v2 and wires the buttons. The info boxes
 * and the question on declining personal ads go through Offer, which can turn a switch on and
 * notes the answer in the manager. The consent itself is not stored here: it leaves through the
 * closed callback.
 */
using Answer = quorvel.ui.YesNoMessageBox.ScreenResult;
using FlowState = quorvel.settings.DSGVOManager_v2.FlowState;

namespace quorvel.ui;

/// <summary>Lets a new player answer each question of consent by itself.</summary>
public sealed class DSGVOManageScreen_v2 : BackKeyScreen<DSGVOManageScreen_v2.Config>
{
    public required SliderToggleButton PersonalAds { get; init; }
    public required SliderToggleButton Analytics { get; init; }
    public required SliderToggleButton OverAge16 { get; init; }
    public required StatefulButton Accept { get; init; }
    public required StatefulButton Back { get; init; }
    public required SimpleButton InfoPersonalAds { get; init; }
    public required SimpleButton InfoAnalytics { get; init; }

    // In all three boxes, Yes turns the switch on.
    public required ITemplate<YesNoMessageBox> ConfirmDeclinePersonalScreen { get; init; }
    public required ITemplate<YesNoMessageBox> InfoPersonalScreen { get; init; }
    public required ITemplate<YesNoMessageBox> InfoAnalyticsScreen { get; init; }

    private static DSGVOManager_v2 Consent => DSGVOManager_v2.Instance;

    public override void OnShow(bool firstTime)
    {
        // Activated before the base class shows the screen, and in OnHide deactivated after it, so
        // that the base code runs on an active object both times.
        Object.SetActive(true);
        base.OnShow(firstTime);
    }

    public override void OnHide(bool lastTime)
    {
        base.OnHide(lastTime);
        Object.SetActive(false);
    }

    protected override void OnOpened()
    {
        // Accept takes its state from the age switch, as DSGVOManager_v2.AcceptDSGVO throws when
        // the age is not confirmed.
        OverAge16.Toggeled += toggle => Accept.SetState(toggle.State);
        PersonalAds.SetState(Consent.AcceptedPersonalAds);
        Analytics.SetState(Consent.AcceptedAnalytics);
        OverAge16.SetState(Consent.AcceptedAge);

        Accept.Clicked += _ => OnAccept();
        Back.Clicked += _ => OnBack();
        InfoPersonalAds.Clicked += _ =>
            Offer(InfoPersonalScreen, PersonalAds, answer => Consent.MoreInfoPersonalAds = Read(answer));
        InfoAnalytics.Clicked += _ => Offer(InfoAnalyticsScreen, Analytics, answer => Consent.MoreInfoAnalytics = Read(answer));
    }

    /// <summary>
    /// The other fields stay false here and are not answers, so a reader of the Result must look at
    /// Back first.
    /// </summary>
    protected override void OnBack() => Configuration.CallClosedCallback(new Result { Back = true });

    /// <summary>
    /// Counts everything but Yes as Decline, even Back; OnAccept therefore handles Back itself.
    /// </summary>
    private static FlowState Read(Answer answer) => answer == Answer.Yes ? FlowState.Accept : FlowState.Decline;

    private void Offer(ITemplate<YesNoMessageBox> box, SliderToggleButton toggle, Action<Answer> answered) =>
        ScreenController.Open(box, new YesNoMessageBox.Config(), answer =>
        {
            // The switch is set before the answer is passed on, because Confirm, called from
            // there, reads the switch.
            if (answer == Answer.Yes)
            {
                toggle.SetState(true);
            }

            answered(answer);
        });

    private void OnAccept()
    {
        if (PersonalAds.State)
        {
            Confirm();
            return;
        }

        // With personal ads off, Yes turns them on and confirms with true, No confirms with false,
        // and Back leaves the screen open with nothing confirmed.
        Offer(ConfirmDeclinePersonalScreen, PersonalAds, answer =>
        {
            Consent.AreYouSurePersonalAds = answer == Answer.Back ? FlowState.Back : Read(answer);
            if (answer != Answer.Back)
            {
                Confirm();
            }
        });
    }

    private void Confirm() =>
        Configuration.CallClosedCallback(new Result(false, PersonalAds.State, Analytics.State, OverAge16.State));

    public readonly record struct Result(bool Back, bool PersonalAds, bool Analytics, bool OverAge16);

    public sealed class Config : TypedScreenConfig<Result>;
}
