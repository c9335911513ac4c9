namespace quorvel.ui;

/// <summary>A payout that is shown for a moment over the spot where it was earned.</summary>
public sealed class CurrencyFx : Poolable
{
    private float timeToLive;

    public required Label CurrencyText { get; init; }

    /// <summary>Plays each time the text is shown.</summary>
    public Animation? Animation { get; init; }

    /// <summary>In the world.</summary>
    public Vector3 TargetPosition { get; private set; }

    /// <summary>Canvas units above the spot, to keep clear of a payout shown next to it at the same moment.</summary>
    public float Lift { get; set; }

    public void SetCashAmount(double amount, bool showDecimals) =>
        CurrencyText.Text = "<sprite=0>" + NumberFormatUtil.DoubleToFormatedString(amount, showDecimals, true);

    public void SetTarget(Vector3 position) => TargetPosition = position;

    public void SetTimer(float seconds) => timeToLive = seconds;

    /// <summary>Answers whether its time is up.</summary>
    public bool UpdateTimer(float seconds) => (timeToLive -= seconds) < 0;

    public override void OnPooledInit() => Animation?.Play();
}
