/*
 * Checks how quests progress, complete, get announced and pay, in the town and in an event with
 * its own list. Quests is looked up through QuestContext.Instance on each use, so a test that
 * replaces the context goes on with the new one. Visits builds guest quests to claim by hand, and
 * Derby plays the event. Progress comes from messages on the event bus or from levels set in the
 * town's record.
 */
namespace quorvel.tests;

public sealed class QuestTests : IDisposable
{
    private readonly TestTown town = new();

    private static QuestContext Quests => QuestContext.Instance!;
    private static CashCurrencyManager Cash => CashCurrencyManager.Instance;
    private static StatisticsHorseEvent HorseEvent => TransactionDBManager.Instance.Statistics.HorseEvent;

    public void Dispose() => town.Dispose();

    [Fact]
    public void AClaimKeepsUnsavedIncomeAndTheOtherTownsCash()
    {
        HorseEvent.SetCash(7);
        Cash.Add(1000);
        var before = Cash.Amount;

        Quests.ClaimQuest(Visits("a", new QuestReward { Chips = 5, HE_Cash = 50, HE_Keys = 3 }));
        // 7 + 50 makes 57 for the other town. The 1000 just added is still in the balance, which a
        // claim that went back to the stored cash would lose.
        Assert.Equal((before, 57, 3), (Cash.Amount, HorseEvent.Cash, HorseEvent.GetKeys()));

        Quests.ClaimQuest(Visits("b", new QuestReward { Cash = 100, HE_Cash = 50 }));
        // With Cash in the reward its HE_Cash is left out: the other town stays at 57 instead of
        // reaching 107.
        Assert.Equal((before + 100, 57), (Cash.Amount, HorseEvent.Cash));
    }

    [Fact]
    public void VisitsCountOnceAfterAReloadAndAreSavedOnClosing()
    {
        town.Session.Away(TimeSpan.FromMinutes(2));
        town.Session.WaitForScene("town");
        town.Session.Frames(2);
        var quest = Quests.ActiveQuests.OfType<VisitedQuest>().First();
        var before = quest.GetProgress();

        // A listener left over from before the reload would count this visit again and give before
        // + 2.
        GlobalEventBus.Instance.Notify(new CustomerVisitedMessage(quest.AreaId));
        GlobalEventBus.Instance.Notify(new CustomerVisitedMessage("elsewhere"));
        Assert.Equal(before + 1, quest.GetProgress());

        town.Session.Restart();
        town.Session.WaitForScene("town");
        Assert.Equal(before + 1, quest.GetEntry("").Progress);
    }

    [Fact]
    public void AnEventOffersOneQuestOfEachLaneUnderItsOwnPrefix()
    {
        // The first two share a lane, so b stays hidden until a is claimed; c is alone in its
        // lane, which is empty afterwards.
        Quest[] quests = [Visits("a", new()), Visits("b", new()), Visits("c", new QuestReward { HE_BettingSlips = 2 })];
        var lanes = new QuestConfig { QuestLanes = [new() { List = [.. quests[..2]] }, new() { List = [quests[2]] }] };
        HorseEvent.SetEventId("derby");
        // The parent has to be fetched before Destroy, as the new context goes into the same
        // scene.
        var scene = Quests.Object.Parent!;
        Quests.Object.Destroy();
        scene.Child("event").Add(new QuestContext { Event = new Derby(lanes), QuestCompleteBanner = QuestScreens.Banner });
        Assert.Equal([quests[0], quests[2]], Quests.ActiveQuests);

        Quests.ClaimQuest(quests[0]);
        Quests.ClaimQuest(quests[2]);

        Assert.Equal([quests[1]], Quests.ActiveQuests);
        Assert.Equal((true, false), (quests[0].GetEntry("derby_").Claimed, quests[0].GetEntry("").Claimed));
        // 1.5 slips from Derby plus the 2 of quest c.
        Assert.Equal(3.5f, HorseEvent.SavedBettingSlipsValue);
    }

    [Fact]
    public void QuestsCompletedTogetherAreAnnouncedInTurnOnceTheMenuHasClosed()
    {
        town.Session.Click("hud.halls");
        // Between them the two levels complete two quests while the menu is open.
        PlayerTown.Record.GetPlayArea("area01").SetLevel(10);
        PlayerTown.Record.Parking.SetSizeLevel(3);
        var banners = new HashSet<QuestCompleteBanner>();
        town.Session.Wait(1);
        Assert.Empty(Scenes.FindAll<QuestCompleteBanner>());

        town.Session.Click("halls.close");
        for (var second = 0; second < 12; second++)
        {
            // The set holds a banner object once however long it stays, so banners are counted and
            // not sightings.
            banners.UnionWith(Scenes.FindAll<QuestCompleteBanner>());
            town.Session.Wait(1);
        }

        Assert.Equal(2, banners.Count);
        Assert.Empty(Scenes.FindAll<QuestCompleteBanner>());
    }

    [Fact]
    public void ABannerGivesWayToAScreen()
    {
        PlayerTown.Record.GetPlayArea("area01").SetLevel(10);
        town.WaitUntil(() => Scenes.FindAll<QuestCompleteBanner>().Count > 0);

        town.Session.Press(Key.Escape);
        town.Session.Frames(3);

        Assert.Equal("exit", GameState.Screen);
        Assert.Empty(Scenes.FindAll<QuestCompleteBanner>());
    }

    [Fact]
    public void TheLineHasQuestsForEveryCityAndAllCanBeDone()
    {
        var (quests, reachable) = (Lifecycle.Config.QuestList.List, 0);
        for (var city = 0; city < Lifecycle.Config.CityList.Count; city++)
        {
            TransactionDBManager.Instance.Statistics.Ascension.SetAscensionCount(city);
            // A city has to open at least 5 quests more than the one before, so 5 in the first and
            // 10 or more by the second.
            Assert.True(quests.Count(quest => quest.CanReachGoal()) >= reachable + 5);
            reachable = quests.Count(quest => quest.CanReachGoal());
        }

        GrownTown.BuildLateGame();
        Assert.Equal(quests.Count, reachable);
        // Guest quests are left out, as they advance by visits and not by what has been built.
        Assert.All(quests.Where(quest => quest is not VisitedQuest), quest => Assert.True(quest.IsComplete, quest.QuestId));
    }

    private static VisitedQuest Visits(string id, QuestReward reward) => new()
    {
        QuestId = id,
        QuestHeader = new("quest.guests.title"),
        QuestText = new("quest.guests"),
        AreaId = Entrance.AreaId,
        TargetCustomerCount = 5,
        Reward = reward,
    };

    private sealed record Derby(QuestConfig QuestConfig) : IQuestEvent
    {
        public float GetBettingSlipsPrecise(DateTime now) => 1.5f;
    }
}
