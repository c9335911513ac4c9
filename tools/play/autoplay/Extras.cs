namespace quorvel.tools;

/// <summary>What the automatic player buys in the casino beside upgrades: decorations and marketing campaigns.</summary>
public static class Extras
{
    // Decorations are kept from city to city, so they may take longer to pay than an upgrade.
    private const double DecorationPaybackMinutes = 60;

    // A campaign is not worth the clicks for less than this share of the income.
    private const double LeastCampaignGain = 0.03;

    private static readonly GlobalBoostType[] Campaigns =
        [GlobalBoostType.Marketing_1, GlobalBoostType.Marketing_2, GlobalBoostType.Marketing_3, GlobalBoostType.Marketing_4];

    /// <summary>The clicks of every purchase that is due now.</summary>
    public static IEnumerable<string[]> Errands(TownContext town)
    {
        var planner = new TownPlanner(town.CasinoStats);
        var knowsDecorations = Assets.Load<TutorialConfig>("tutorials/decoration").IsCompleted;
        var offers = (knowsDecorations ? DecorationOffers(planner) : []).OrderBy(offer => offer.Payback).ToList();
        var forChips = offers.Where(offer => offer.Decoration.CostsChips).Take(1);
        var forCash = offers.Where(offer => offer is { Decoration.CostsChips: false, Payback: < DecorationPaybackMinutes });
        foreach (var (decoration, _) in forChips.Concat(forCash).Where(offer => offer.Decoration.CanAfford))
        {
            // The hall's sheet brings it to the middle of the view, and that is the one which the HUD's button decorates.
            yield return
            [
                decoration.AreaId, "hall.close", "hud.decorate",
                $"deco_{(int)decoration.Type}", "decoration.style.1", "decoration.buy",
            ];
        }

        if (MarketingContext.Running == GlobalBoostType.Unknown && BestCampaign(town.Marketing, planner) is { } number)
        {
            yield return ["hud.marketing", $"marketing.{number}", "marketing.buy"];
        }
    }

    /// <summary>Those that raise a hall's income, each with its price divided by what it adds per minute.</summary>
    private static IEnumerable<(HallDecoration Decoration, double Payback)> DecorationOffers(TownPlanner planner) =>
        from hall in planner.HallIncomes
        from decoration in HallDecoration.AllOf(hall.Key)
        where !decoration.IsMaxed
        where decoration.Category.Balancing.BoostEffectType == DecorationTypeBalancing.DecorationBoostEffect.Cash
        let percent = decoration.PercentAt(decoration.Level + 1) - decoration.PercentAt(decoration.Level)
        select (decoration, decoration.NextPrice / (hall.Value * percent / 100));

    private static int? BestCampaign(MarketingContext marketing, TownPlanner planner)
    {
        var balancing = MarketingContext.Balancing;
        var income = planner.IncomeAt(balancing.DefaultPedestrianRate);
        return (
            from campaign in Campaigns.Index()
            let cost = marketing.GetMarketingCost(campaign.Item)
            let minutes = balancing.GetDuration(campaign.Item).TotalMinutes
            let gain = planner.IncomeAt(balancing.GetBoostFactor(campaign.Item)) - income - cost / minutes
            where cost <= CashCurrencyManager.Instance.Amount && gain > income * LeastCampaignGain
            orderby gain descending
            select (int?)campaign.Index + 1).FirstOrDefault();
    }
}
