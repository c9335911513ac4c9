/*
 * Shows a product's title and price in a dialog and answers its opener with a bool. The opener
 * passes both texts in a Config; OnShow copies them into the labels, the buy button calls back
 * with true, and the default close action calls back with false.
 */
using static quorvel.scenes.Kit;

namespace quorvel.host;

/// <summary>The test store's payment dialog. It reports whether the player confirmed.</summary>
public sealed class TestStoreScreen : CloseableScreen<TestStoreScreen.Config>
{
    public static Template<TestStoreScreen> Template { get; } = Dialog("store", "store.title", box =>
    {
        box.Add(
            Banner(Theme.Ad, Text("store.notice", TextStyle.Body.Outlined)),
            CardRow(IconTile("basket"), Lines(Value(TextStyle.Body).As(out var product)), Value(TextStyle.Heading).As(out var price)));
        return new TestStoreScreen
        {
            ScreenId = box.Id,
            Product = product,
            Price = price,
            CloseButton = box.Button("store.cancel", "common.cancel", Tone.Quiet).IgnoringTutorial(),
            BuyButton = box.Button("store.buy", "common.buy", Tone.Buy).IgnoringTutorial(),
        };
    });

    public required LocalizableText Product { get; init; }
    public required LocalizableText Price { get; init; }
    public required StatefulButton BuyButton { get; init; }

    public override void OnShow(bool firstTime)
    {
        base.OnShow(firstTime);
        // Done on the first showing only: a second subscription would make one click call back
        // twice.
        if (firstTime)
        {
            Product.SetText(Configuration.Product);
            Price.SetText(Configuration.Price);
            BuyButton.Clicked += _ => Configuration.CallClosedCallback(true);
        }
    }

    /// <summary>
    /// Closing without buying counts as a refusal, which TestStore reports as a cancelled purchase.
    /// </summary>
    protected override void OnDefaultCloseAction() => Configuration.CallClosedCallback(false);

    public sealed class Config(string product, string price) : TypedScreenConfig<bool>
    {
        public string Product => product;
        public string Price => price;
    }
}
