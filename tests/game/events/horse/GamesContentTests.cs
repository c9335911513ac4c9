/*
 * Verifies that the content check reports broken rules in the shop, collectible and farm files.
 * For each case one line is replaced in an editable copy of the content, the check runs on it, and
 * a finding must contain the expected words.
 */
namespace quorvel.tests;

public sealed class GamesContentTests
{
    [Theory]
    [InlineData("events/horse/shop.yaml", "rotationPeriod:", "rotationPeriod: 0s", "rotationPeriod must be above 0")]
    [InlineData("events/horse/shop.yaml", "UpSellRotation", "consumableUpSellRotation: [1]", "bundles that have an upSell")]
    [InlineData("shop/products/horse/speed.yaml", "purchaseType", "purchaseType: nonConsumable", "must be consumable")]
    [InlineData("events/horse/collectibles.yaml", "baseValue: 0,", "boostFactor: { constFn: 1 }", "must give 0 without shards")]
    [InlineData("events/horse/collectibles.yaml", "maxCount", "maxCount: 29", "must end with maxLevel at maxCount")]
    [InlineData("events/horse/farm.yaml", "maxFieldLevel", "maxFieldLevel: 7", "the farm has room for 6 fields")]
    public void A_broken_rule_is_found(string file, string line, string replacement, string finding)
    {
        // Each case gets its own copy, disposed afterwards, so no fault reaches another case.
        using var content = new EditedContent();
        content.ReplaceLine(file, line, replacement);

        Assert.Contains(ContentCheck.Run(content.Options), found => found.Contains(finding));
    }
}
