namespace quorvel.conditions;

/// <summary>Holds while the player can buy the first play area that is still locked.</summary>
[ConditionDefinition("760EB46D-9117-44F2-85A0-4C58D6D7C5E7", "Can Unlock Next Floor Condition")]
public sealed class CanUnlockFloorCondition : ICondition
{
    public override bool Evaluate()
    {
        foreach (var area in Lifecycle.Config.FloorList)
        {
            if (PlayerTown.Record.GetPlayArea(area.PlayAreaId).Level == 0)
            {
                return area.Balancing.UnlockCost <= CashCurrencyManager.Instance.Amount
                    && PlayerTown.City >= area.Balancing.UnlockAscensionLevel;
            }
        }

        return false;
    }
}
