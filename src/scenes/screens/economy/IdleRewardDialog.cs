/*
 * Builds the dialog that shows what was earned during an absence and offers to double it for a
 * video ad or triple it for chips. Below that sits a card for hiring a manager. The parts for
 * every state are built together and handed to the screen as separate fields; nothing is hidden
 * here, so what the player sees depends on the screen.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The screen that greets a player who has been away.</summary>
public static class IdleRewardDialog
{
    public static Template<IdleRewardScreen> Template { get; } = Dialog("idleReward", "idleReward.title", box =>
    {
        box.HeaderIcon("moon");
        var exceeded = Small("idleReward.exceeded");
        var doubleButton = VideoAd("idleReward.double", "idleReward");
        var tripleButton = PriceButton("idleReward.triple", "chip", out var tripleCost);
        var hire = Button("idleReward.hire", "idleReward.hire", Tone.Gold);
        var hired = Tag("idleReward.hired", Theme.Buy);
        // The two offers and the two notes of a chosen offer are siblings, so hiding the offers'
        // grid as a whole leaves the notes free to take its place. The hire button and the hired
        // tag likewise sit side by side in the manager's card.
        box.Add(
            Hero("cash-pile", 104),
            Column(
                Text("idleReward.earned", TextStyle.Body.In(Theme.Quiet)).As(out var paid),
                Amount("cash", out var income, TextStyle.Title.In(Theme.Gain)),
                exceeded).Gap(4),
            Grid(2, Offer("idleReward.double", doubleButton), Offer("idleReward.triple", tripleButton)).As(out var offers),
            Chosen("idleReward.doubled", Theme.Ad).As(out var doubled),
            Chosen("idleReward.tripled", Theme.ColorOf(Tone.Gold)).As(out var tripled),
            CardRow(
                IconTile("manager"),
                Lines(Text("idleReward.manager"), Small("idleReward.manager.desc").As(out var managerHours)),
                hire,
                hired).As(out var manager));
        // The collect button serves as the screen's CloseButton, so collecting and closing are one
        // action.
        return new IdleRewardScreen
        {
            ScreenId = box.Id,
            CloseButton = box.Button("idleReward.collect", "common.collect", Tone.Buy),
            IncomeText = income,
            ActuallyPaidDuration = paid,
            DurationExceededText = exceeded,
            ActionPanel = offers,
            DoubleRewardButton = doubleButton,
            DoubleRewardInfo = doubled,
            TripleRewardButton = tripleButton,
            TripleCostText = tripleCost,
            TripledRewardInfo = tripled,
            ManagerCard = manager,
            HiredCard = hired,
            HireManager = hire,
            ManagerDuration = managerHours,
        };
    });

    /// <summary>
    /// The key is the heading's text only; the button arrives finished, with its own id and price
    /// or ad.
    /// </summary>
    private static Image Offer(string key, Component button) => Card(Heading(key), button);

    private static Image Chosen(string key, Color color) =>
        Card(color.Lighter(0.75f), Centered(Icon("star", 40), Heading(key), Icon("star", 40)));
}
