/*
 * Defines two currency gifts that differ in their currency enum and in their rules. The generic
 * base stores the currency as a number followed by the amount, so each subclass supplies only its
 * id and its checks.
 */
namespace quorvel;

/// <summary>The stored form that both versions of the gift share.</summary>
public abstract class GiveCurrencyCmdBase<TCurrency> : IAdminCommand where TCurrency : struct, Enum
{
    public TCurrency CurrencyType { get; set; }

    public double Amount { get; set; }

    public override void Serialize(DataStream stream)
    {
        // The enum's number is what gets stored, so renumbering its members would change the
        // meaning of commands already written.
        stream.Write(Convert.ToInt32(CurrencyType));
        stream.Write(Amount);
    }

    /// <summary>
    /// Enum.ToObject accepts numbers without a matching member, so reading doesn't fail on an
    /// unknown currency.
    /// </summary>
    public override void Deserialize(DataStream stream) =>
        (CurrencyType, Amount) = ((TCurrency)Enum.ToObject(typeof(TCurrency), stream.ReadInt()), stream.ReadDouble());
}

/// <summary>Still read, but without effect.</summary>
[AdminCommand("BCFE23E2-9923-4FDD-9E4B-967A270CFF5C", "Give Currency")]
public sealed class GiveCurrencyCmd : GiveCurrencyCmdBase<InventoryCurrencies.CurrencyTypes>
{
    protected override (bool, string)[] Rules() =>
    [
        (Amount != 0, "[GiveCurrencyCmd] Amount cannot be 0!"),
        (CurrencyType is InventoryCurrencies.CurrencyTypes.Cash or InventoryCurrencies.CurrencyTypes.GoldChip,
            "[GiveCurrencyCmd] Currency is not supported!"),
    ];
}

/// <summary>Adds an amount to one of the player's balances.</summary>
[AdminCommand("13B70798-7168-452B-8C30-3DF221D48FA7", "Give Currency v2")]
public sealed class GiveCurrencyCmd_v2 : GiveCurrencyCmdBase<CurrencyRewardType>
{
    /// <summary>
    /// Only an amount of exactly 0 is refused; -5 passes.
    /// </summary>
    protected override (bool, string)[] Rules() =>
    [
        (Amount != 0, "[GiveCurrencyCmdV2] Amount cannot be 0!"),
        (CurrencyType != CurrencyRewardType.Unknown, "[GiveCurrencyCmdV2] Currency is not supported!"),
    ];
}
