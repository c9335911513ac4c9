/*
 * Reads the balance from the horse event's statistics each time the base resets.
 */
namespace quorvel.game;

/// <summary>The horse event's carrots.</summary>
public sealed class CarrotCurrencyManager : AbstractCurrencyManager<CarrotCurrencyManager>
{
    protected override double GetAmount() => TransactionDBManager.Instance.Statistics.HorseEvent.Carrots;
}
