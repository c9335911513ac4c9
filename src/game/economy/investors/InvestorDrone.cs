/*
 * Turns calls from the timelines into changes of animator, rotors and passenger. LandHelicopter
 * and LiftHelicopter set the whole drone moving, and the rotor methods then swap the two rotor
 * models during the flight. The end of the landing is passed on through DroneLanded.
 */
namespace quorvel.game;

/// <summary>The moving parts of an investor's drone. The timelines of landing and lift-off call it.</summary>
public sealed class InvestorDrone : Component
{
    public const string LandTrigger = "Land";
    public const string TakeOffTrigger = "TakeOff";

    public event Action? DroneLanded;

    public required Animator HeliAnimator { get; init; }
    public required SceneObject RotorSlow { get; init; }
    public required SceneObject RotorFast { get; init; }
    public required Animation RotorSlowAnim { get; init; }
    public required Clip RotorSlowStart { get; init; }
    public required Clip RotorSlowEnd { get; init; }

    /// <summary>Moves the passenger.</summary>
    public required Animation Investor { get; init; }
    public required Clip InvestorMove { get; init; }
    public required Clip InvestorLeave { get; init; }

    public void SetFastRotor() => ShowRotors(fast: true);

    public void SetSlowRotorEnd()
    {
        Investor.Play(InvestorMove);
        ShowRotors(fast: false);
        RotorSlowAnim.Play(RotorSlowEnd);
        // Raised last, so listeners find the passenger already moving and the slow rotor shown.
        DroneLanded?.Invoke();
    }

    public void SetSlowRotorStart()
    {
        Investor.Play(InvestorLeave);
        ShowRotors(fast: false);
        RotorSlowAnim.Play(RotorSlowStart);
    }

    public void LandHelicopter()
    {
        HeliAnimator.Object.SetActive(true);
        // A trigger stays set until a transition uses it, so a left-over take-off is cleared
        // before the landing is asked for.
        HeliAnimator.ResetTrigger(TakeOffTrigger);
        HeliAnimator.SetTrigger(LandTrigger);
    }

    public void LiftHelicopter()
    {
        HeliAnimator.ResetTrigger(LandTrigger);
        HeliAnimator.SetTrigger(TakeOffTrigger);
    }

    private void ShowRotors(bool fast)
    {
        RotorFast.SetActive(fast);
        RotorSlow.SetActive(!fast);
    }
}
