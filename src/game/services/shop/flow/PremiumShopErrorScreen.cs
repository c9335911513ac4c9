namespace quorvel.shop;

/// <summary>Tells why a purchase did not happen. Its OK button is its close button.</summary>
public sealed class PremiumShopErrorScreen : PlainScreen<PremiumShopErrorScreen.Config>
{
    public required LocalizableText ErrorLabel { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        ErrorLabel.SetText(Configuration.ErrorText);
    }

    public sealed class Config : ScreenConfig
    {
        public required string ErrorText { get; init; }
    }
}
