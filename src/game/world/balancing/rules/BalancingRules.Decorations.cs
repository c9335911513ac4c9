/*
 * Checks the decorations against each other and against the play areas. CheckDecorations goes
 * through the categories, hands each one to CheckDecoration together with each area, and then
 * tests per area what the speed and the cost decorations take off together. A broken rule is
 * reported through Require and does not keep the next category or area from being checked.
 */
using Effect = quorvel.balancing.DecorationTypeBalancing.DecorationBoostEffect;

namespace quorvel.balancing;

public sealed partial class BalancingRules
{
    private void CheckDecorations(DecorationMainConfig config, List<PlayAreaConfig> areas)
    {
        var types = config.Decorations.ConvertAll(category => category.UpgradeType);
        // Unknown fails even when only one decoration has it.
        var areDistinct = types.Distinct().Count() == types.Count && !types.Contains(TownPlayArea.DecoUpgradeType.Unknown);
        Require(areDistinct, "every decoration needs an upgradeType of its own", config);
        foreach (var category in config.Decorations)
        {
            var effect = category.Balancing.BoostEffectType;
            Require(category.Balancing.MaxLevel >= 1, "maxLevel must be at least 1", category.Balancing);
            Require(config.GetBoostConfig(effect) is not null, $"boostConfig has no entry for {effect}", category.Balancing);
            areas.ForEach(area => CheckDecoration(category, area));
        }

        foreach (var area in areas)
        {
            CheckReduction(config, Effect.Speed, area.PlayAreaId);
            CheckReduction(config, Effect.Cost, area.PlayAreaId);
        }
    }

    private void CheckDecoration(DecorationCategoryConfig category, PlayAreaConfig area)
    {
        var (balancing, type) = (category.Balancing, category.UpgradeType);
        foreach (var floor in area.VisualList.Select(visual => visual.BaseFloor))
        {
            var hasSlot = floor.Prototype.GetDecoSlot(type) is { VariationList.Count: > 0 };
            Require(hasSlot, $"{floor.Name} has no slot with variations for {type}", category);
        }

        var entry = balancing.FloorBalancing.Find(entry => entry.PlayAreaId == area.PlayAreaId);
        // Require returns its condition, but the compiler cannot conclude from it that entry is
        // set, hence the entry! below.
        if (Require(entry is not null, $"floorBalancing has no entry for {area.PlayAreaId}", balancing))
        {
            AtLeast(1, entry!.UpgradeCosts, 1, balancing.MaxLevel);
            // Level 0 must be the neutral factor 1, so that it changes nothing.
            Every(entry.BoostEffect, 0, 0, effect => effect == 1, "exactly 1");
            Positive(entry.BoostEffect, 1, balancing.MaxLevel);
        }
    }

    // Reductions add up, and together they must leave something of a play's duration and of a price.
    private void CheckReduction(DecorationMainConfig config, Effect effect, string areaId)
    {
        // Each decoration counts with its lowest boost over all levels, which need not be the one
        // at the last level. Lowest boosts of 0.6 and 0.7 take off 0.4 and 0.3, together 0.7, and
        // pass; 0.5 and 0.5 reach 1 and fail.
        var deepest = config.Decorations.Select(category => category.Balancing)
            .Where(balancing => balancing.BoostEffectType == effect)
            .SelectMany(balancing => balancing.FloorBalancing.Where(entry => entry.PlayAreaId == areaId)
                .Select(entry => 1 - Levels(0, balancing.MaxLevel).Select(entry.GetBoostEffect).DefaultIfEmpty(1).Min()))
            .Sum();
        Require(deepest < 1, $"the {effect} decorations of {areaId} take off 100% or more together", config);
    }
}
