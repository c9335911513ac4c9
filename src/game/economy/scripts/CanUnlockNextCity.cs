namespace quorvel.conditions;

/// <summary>Holds while there is a next city and the player can buy it.</summary>
[ConditionDefinition("C15C2E91-F7B4-4261-A8D1-2EFEC29D5E05", "Can Unlock Next City Condition")]
public sealed class CanUnlockNextCity : ICondition
{
    public override bool Evaluate()
    {
        var (config, next) = (Lifecycle.Config, PlayerTown.City + 1);
        return next < config.CityList.Count
            && CashCurrencyManager.Instance.Amount >= config.CityBalancing.GetUnlockCost(next)
            && !config.CityList[next].Locked;
    }
}
