/*
 * Stops a run with a PlayException once an amount is negative or not finite, first in the state
 * the game reports, then in the stored balances, and last in the text of visible labels.
 */
namespace quorvel.tools;

/// <summary>What holds at every moment of every game.</summary>
public static class Sanity
{
    private static readonly string[] Amounts = ["cash", "chips", "carrots", "slips", "keys", "eggs", "incomePerMinute"];
    private static readonly string[] Nonsense = ["NaN", "Infinity", "∞"];

    public static void Check(PlaySession session)
    {
        // Until a live transaction exists nothing is judged, labels included.
        if (GameState.Db is not { LatestLiveTransaction: > 0 } db)
        {
            return;
        }

        foreach (var key in Amounts)
        {
            // A key that reads as null counts as 0 and passes.
            Require(key, GameState.Read(session, key) is { } amount ? double.Parse(amount.ToString()) : 0);
        }

        Require("stored cash", db.Inventory.Currencies.Cash);
        Require("stored event cash", db.Statistics.HorseEvent.Cash);
        Require("stored carrots", db.Statistics.HorseEvent.Carrots);
        var labels = Targets.Widgets.VisibleWidgets().OfType<Label>();
        // Matches case-sensitively anywhere in the text, so "Infinity Room" would fail too.
        if (labels.FirstOrDefault(label => Nonsense.Any(label.Text.Contains)) is { } odd)
        {
            throw new PlayException($"The screen '{GameState.Screen}' shows \"{odd.Text}\".");
        }
    }

    private static void Require(string name, double amount)
    {
        // NaN < 0 is false, so only the finiteness test catches NaN.
        if (amount < 0 || !double.IsFinite(amount))
        {
            throw new PlayException($"The {name} is {amount} on the screen '{GameState.Screen}'.");
        }
    }
}
