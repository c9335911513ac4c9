namespace quorvel.game;

/// <summary>Shows credited cash where it was earned: a burst in the world and the floating amount.</summary>
public static class PayoutFx
{
    public static void Show(Vector3 position, double cash, bool isJackpot)
    {
        if (isJackpot)
        {
            WorldFxManager.Instance?.SpawnJackpotFx(position);
            HudContext.Instance?.CurrencyFxManager.ShowJackpotFx(position, cash);
        }
        else
        {
            WorldFxManager.Instance?.SpawnCashFx(position);
            HudContext.Instance?.CurrencyFxManager.ShowFx(position, cash);
        }
    }
}
