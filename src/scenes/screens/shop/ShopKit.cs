using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>Pieces that the shops and the screens with offers share.</summary>
public static class ShopKit
{
    /// <summary>The product of content/shop/products/NAME.yaml.</summary>
    public static PremiumPurchaseConfig Product(string name) => Assets.Load<PremiumPurchaseConfig>($"shop/products/{name}");

    /// <summary>A button that costs real money; the store fills in its price.</summary>
    public static StatefulButton MoneyButton(string id, out LocalizableText cost, TextStyle? style = null)
    {
        cost = Value((style ?? TextStyle.Body).Outlined.OneLine);
        cost.SetText("...");
        return Button(id, Tone.Gold, cost).AtLeast(128, Theme.ButtonHeight);
    }

    /// <summary>The banner for any screen that offers an ad. Unless it initialises itself, its screen shows and hides it.</summary>
    public static NoAdsBannerUI NoAdsBanner(bool selfInitialize = true)
    {
        var pitch = Lines(
            Text("offer.noAds.banner", TextStyle.Body.Outlined.OneLine),
            Text("offer.noAds.bannerHint", TextStyle.Small.In(Color.White)));
        var button = Button("noAdsBanner", Tone.Primary, Row(Icon("no-ads", 56), pitch, Icon("next", 32)).Gap(12).Margin(4));
        return new NoAdsBannerUI { Button = button, SelfInitialize = selfInitialize }.Driving(button);
    }
}
