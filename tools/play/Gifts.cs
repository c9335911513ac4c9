/*
 * Adds cash, chips or eggs to the running game by name, and throws a PlayException for another
 * name.
 */
namespace quorvel.tools;

/// <summary>The step `give`: saves a script the time that earning would take.</summary>
public static class Gifts
{
    public static void Give(string currency, double amount)
    {
        switch (currency)
        {
            case "cash":
                CashCurrencyManager.Instance.Add(amount);
                break;
            case "chips":
                // The cast drops fractions, so 2.9 gives 2 chips. The message after it tells
                // listeners that the chips changed.
                TransactionDBManager.Instance.ApplyTransaction(new WatchInvestorTransaction((int)amount));
                GlobalEventBus.Instance.Notify(new ChipDisplay.ChipsUpdatedMessage());
                break;
            case "eggs":
                SearchEvent.Wallet.Add((int)amount);
                break;
            default:
                throw new PlayException($"'{currency}' cannot be given.");
        }
    }
}
