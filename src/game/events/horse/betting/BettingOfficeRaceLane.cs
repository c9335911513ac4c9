/*
 * Animates one horse along a slider for the office screen, which sets the prize, refreshes the
 * amount and then starts all lanes together. StartRace arms the state that OnUpdate advances frame
 * by frame. The winning lane alone reaches the end of its slider and raises OnWon; the others stop
 * short and keep running on the spot until ResetHorses. The outcome is settled before the race, so
 * nothing here influences it.
 */
namespace quorvel.ui;

/// <summary>One prize of the betting office, and the horse that runs for it.</summary>
public sealed class BettingOfficeRaceLane : Component, ISubUI, ISanityCheck
{
    public const string JumpTrigger = "jump";

    private float value;
    private float targetValue;
    private bool isRunning;
    private bool isWinning;

    public event Action<BettingOfficeRaceLane>? OnWon;

    public required Image RewardImage { get; init; }
    public required LocalizableText RewardText { get; init; }
    public required LocalizableText PlaceText { get; init; }
    public required Slider Slider { get; init; }
    public required ParticleSystem ParticleFx { get; init; }

    /// <summary>A race takes about 2 / this many seconds.</summary>
    public required float SpeedFactor { get; init; }
    public required Animator Animator { get; init; }
    public required UiCamera UiCamera { get; init; }
    public required RawImage RawImage { get; init; }
    public required Horse Horse { get; init; }

    public BettingRewardConfig Reward { get; private set; } = null!;

    /// <summary>From 1.</summary>
    public int Place { get; private set; }

    /// <summary>What the lane shows, which is what it pays.</summary>
    public double Amount { get; private set; }

    public void OnShow() => RawImage.Texture = UiCamera.Activate(RawImage);

    public void OnHide() => UiCamera.Release();

    public void SetReward(BettingRewardConfig reward, int place, string name)
    {
        (Reward, Place) = (reward, place);
        PlaceText.SetText(place.ToString(), name);
        RewardImage.Sprite = reward.Image;
        UpdateAmount();
    }

    /// <summary>Follows the course's yield of the moment.</summary>
    public void UpdateAmount()
    {
        Amount = Reward.Amount;
        RewardText.SetText(NumberFormatUtil.DoubleToFormatedString(Amount, showDecimal: true));
    }

    public void StartRace(bool isWinning)
    {
        (this.isWinning, isRunning, value) = (isWinning, true, 0);
        // A loser ends between 0.5 and 0.95 of the track, so it visibly stays behind the winner,
        // whose target is 1.
        targetValue = isWinning ? 1 : Chance.Range(0.5f, 0.95f);
    }

    public void ResetHorses() => (isRunning, Slider.Value) = (false, 0);

    public bool DoSanityCheck(ISanityCheckLogger log) => log.Require(SpeedFactor > 0, "a lane's speedFactor must be above 0");

    protected override void OnCreate()
    {
        ParticleFx.Stop();
        Horse.Init(HorseEvent.Config.HorseConfig);
    }

    protected override void OnUpdate()
    {
        Horse.SetRunning(isRunning);
        if (!isRunning)
        {
            return;
        }

        // A fresh draw in each frame makes the horses gain and lose ground against each other. On
        // a losing lane the value grows past 1, hence the clamp below.
        value += Time.Delta * Chance.Value * SpeedFactor;
        Slider.Value = targetValue * Math.Min(value, 1);
        if (isWinning && value > 1)
        {
            // Cleared before the event is raised, so that the next frame cannot report the same
            // win again.
            isRunning = false;
            ParticleFx.Restart();
            Animator.SetTrigger(JumpTrigger);
            OnWon?.Invoke(this);
        }
    }
}
