/*
 * Turns typed words of the form name=value into admin commands, trying the fixed words exchange
 * and ascension before the currency names.
 */
namespace quorvel.localserver;

/// <summary>Reads the effects of an admin message as they are typed: "Chips=50", "ascension=2", "exchange=PLAYER".</summary>
public static class MessageCommands
{
    public static string Help =>
        $"CURRENCY=AMOUNT ({string.Join(", ", Enum.GetNames<CurrencyRewardType>().Skip(1))}), ascension=COUNT or exchange=PLAYER";

    public static List<IAdminCommand> Parse(Operator desk, IEnumerable<string> words) =>
        [.. words.Select(word => Parse(desk, word))];

    /// <summary>
    /// A word must split into exactly two parts, so "Chips" and "Chips=5=0" are refused.
    /// Enum.TryParse also takes numerals, hence IsDefined, which rejects a number that no currency
    /// has; IsFinite keeps out NaN and the infinities.
    /// </summary>
    private static IAdminCommand Parse(Operator desk, string word) => word.Split('=') switch
    {
        ["exchange", var player] => desk.ExchangeTo(player),
        ["ascension", var text] when int.TryParse(text, out var count) => new SetAscensionCmd { AscensionCount = count },
        [var name, var text] when Enum.TryParse<CurrencyRewardType>(name, ignoreCase: true, out var currency)
            && Enum.IsDefined(currency) && double.TryParse(text, out var amount) && double.IsFinite(amount) =>
            new GiveCurrencyCmd_v2 { CurrencyType = currency, Amount = amount },
        _ => throw Refusal.BadRequest($"'{word}' is none of {Help}."),
    };
}
