namespace quorvel.game.events;

/// <summary>The betting office's prizes, and how betting slips come back.</summary>
public sealed class BettingConfig : ISanityCheck
{
    /// <summary>By place, from the first. What the chances leave to 1 goes to the last.</summary>
    public required List<ChanceRewardListItem> Rewards { get; init; }

    /// <summary>Before boosts.</summary>
    public required float BettingSlipsPerMinute { get; init; }

    /// <summary>The most slips that come back by themselves, before collectibles and purchases.</summary>
    public required int BaseMaxBettingSlips { get; init; }

    public float BettingSlipsPerSecond => BettingSlipsPerMinute / 60
        * (float)BoostManager.Instance.HE_BettingSlipBoostManager.GetBoost(BoostManager.Config.DefaultHorse);

    public int MaxBettingSlips => (BaseMaxBettingSlips + (int)HorseEvent.Factor(CollectableType.BettingOffice_Max_Slips))
        * (HorseEvent.Config.HasEventBoost(PremiumBoostType.HorseEventBettingSlip) ? 2 : 1);

    /// <summary>The whole slips that the player holds now.</summary>
    public int CurrentSlips => HorseEvent.Record.GetBettingSlips(Clock.UtcNow, BettingSlipsPerSecond, MaxBettingSlips);

    /// <summary>Draws a prize and its place, counted from 1. The first bet of an event always wins.</summary>
    public (BettingRewardConfig Reward, int Place) RollReward()
    {
        var index = 0;
        if (HorseEvent.Record.BettingCounter > 0)
        {
            var draw = Chance.Value;
            while (index < Rewards.Count - 1 && (draw -= Rewards[index].Chance) >= 0)
            {
                index++;
            }
        }

        return (Rewards[index].Reward, index + 1);
    }

    public bool DoSanityCheck(ISanityCheckLogger log) =>
        log.Require(Rewards.Count > 0, "rewards is empty")
        & log.Require(
            Rewards.TrueForAll(entry => entry.Chance > 0) && Math.Abs(Rewards.Sum(entry => entry.Chance) - 1) < 0.001f,
            "the chances are shown to the player, so each must be above 0 and they must add up to 1")
        & log.Require(BettingSlipsPerMinute > 0 && BaseMaxBettingSlips > 0, "slips must come back");

    public sealed class ChanceRewardListItem
    {
        /// <summary>The name of the horse that runs for this prize.</summary>
        public required LocalizableTextProperty Horse { get; init; }

        public required float Chance { get; init; }

        public required BettingRewardConfig Reward { get; init; }
    }
}
