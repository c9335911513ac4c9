/*
 * Lists the commands as rows of id, fields and expected changes, grouped by the part of the game
 * they touch and joined in All. TransactionCase turns the fields of a row into log bytes and JSON.
 * The changes are measured against SampleDatabase, in the short paths of its Values method; an
 * empty text means that the command changes nothing there. Several ids appear twice or more, to
 * show both sides of a condition. Shared constants hold repeated pieces, and their spaces at
 * either end keep joined entries apart.
 */
namespace quorvel.tests;

/// <summary>Every command. Stored saves and the server rely on these rows: add to them, never change one.</summary>
internal static class TransactionCases
{
    /// <summary>
    /// One reward of each type, with a different ba for each, so that a balance that lands in the
    /// wrong place shows up.
    /// </summary>
    private const string Rewards =
        "rew:[{ty:1,am:1.5,ba:11.5},{ty:2,am:1.5,ba:12.5},{ty:3,am:1.5,ba:13.5},{ty:4,am:1.5,ba:14.5}," +
        "{ty:5,am:2.5,ba:15.5},{ty:6,am:3.5,ba:16.5},{ty:9,am:1.5,ba:17.5}]";

    /// <summary>
    /// Types 1 to 4 set a balance to their ba, and type 2 also sets the slip timestamp to the
    /// command's time. Type 5 adds its amount to the chips instead and drops the fraction: 50 + 2.5
    /// gives 52. Type 9 leaves no trace.
    /// </summary>
    private const string RewardsPaid = "he.currencies[1]=11.5 he.currencies[2]=12.5 he.beddingSlipTimestamp=900 " +
        "he.currencies[0]=13.5 currencies.cash=14.5 currencies.goldChips=52";

    /// <summary>
    /// The result of reward type 6, kept apart because command 67 does not pay it while 78 does. It
    /// is a whole number: 8.5 and 3.5 give 11, not 12.
    /// </summary>
    private const string KeysPaid = " he.currencies[3]=11";
    /// <summary>
    /// The command's cb is the balance afterwards and is stored as given; the cost is not
    /// subtracted from the sample's 100.5.
    /// </summary>
    private const string Paid = " currencies.cash=70.5";
    private const string EventPaid = " he.currencies[0]=70.5";

    /// <summary>
    /// Must stay above All: static initializers run in the order of the text, and All reads this
    /// through Horse, so lower down it would still be null and vanish from the rows without an
    /// error. Buildings 1 to 8 all start at level 1.
    /// </summary>
    private static readonly string Started =
        "he.eventId=new he.entrance.levelList=[1] he.parking.sizeLevel=1 he.leaveTime=300 he.carrotFieldTimestamps=[300] " +
        "he.currencies[2]=3.5 he.currencies[0]=4.5 he.buildings[1]=1 " +
        string.Join(' ', Enumerable.Range(2, 7).Select(type => $"he.buildings[{type}]=1"));

    public static IReadOnlyList<TransactionCase> All { get; } =
        [.. LifeCycle(), .. Upgrades(), .. Small(), .. Rewarding(), .. Search(), .. Horse(), .. HorseUpgrades(), .. Purchases()];

    private static IEnumerable<TransactionCase> Same(int[] ids, string fields, string changes, string? jsonOrder = null) =>
        ids.Select(id => new TransactionCase(id, fields, changes, jsonOrder));

    /// <summary>
    /// Command 1 adds a level to the entrance list, [3,2] to [3,2,1], while 23 replaces the list
    /// with [1]. In 45, setSe decides whether seBa is stored. In 33 a positive gc is a price, 50 -
    /// 7 = 43, and a negative one is ignored.
    /// </summary>
    private static TransactionCase[] LifeCycle() =>
    [
        new(1, "id:900,iv:ver,ab:group,qv:QV_1,pl:Linux,sc:70.5",
            "meta.firstStart=900 meta.installVersion=ver meta.abGroup=group meta.qvid=QV_1 meta.platform=Linux " +
            "leaveTime=900 entrance.levelList=[3,2,1] parking.sizeLevel=1 playAreas[area01].level=1" + Paid),
        new(23, "ti:900,al:2,sc:70.5",
            "ascension.count=2 leaveTime=900 entrance.levelList=[1] parking.sizeLevel=1 playAreas[area01].level=1 " +
            "playAreas[area02].level=0 playAreas[area02].queueLevel=1 playAreas[area02].seatLevel=1" + Paid),
        new(25, "al:2", "ascension.count=2"),
        new(8, "time:400,cb:70.5", Paid),
        new(45, "time:900,cb:70.5,setSe:true,seCo:3,seBa:44", "leaveTime=900 searchEvent.foundObjects=44" + Paid),
        new(45, "time:900,cb:70.5,setSe:false,seCo:3,seBa:44", "leaveTime=900" + Paid),
        new(10, "time:900,cb:70.5,cr:8.5,ad:true", "leaveTime=900 ads.rewardedAds=1" + Paid),
        new(33, "time:900,cb:70.5,cr:8.5,ad:false,gc:7", "leaveTime=900 currencies.goldChips=43" + Paid),
        new(33, "time:900,cb:70.5,cr:8.5,ad:false,gc:-7", "leaveTime=900" + Paid),
        new(5, "time:900", "sessions.count=1"),
        new(6, "cb:70.5,time:900", "leaveTime=900" + Paid),
    ];

    /// <summary>
    /// The level in lv is stored as given, and chip prices are subtracted: 50 - 7 = 43. The
    /// sample's entrance list has two entries, so index 2 in command 7 changes no level but still
    /// sets the cash. In 52, ct picks the currency: 0 takes chc from the chips, 1 sets the cash to
    /// cb.
    /// </summary>
    private static TransactionCase[] Upgrades() =>
    [
        new(2, "id:area02,ut:1,co:5.5,cb:70.5,lv:9", "playAreas[area02].level=9" + Paid),
        new(18, "id:area02,ut:2,co:5.5,cb:70.5,lv:9,uc:3", "playAreas[area02].queueLevel=9" + Paid),
        new(24, "id:area02,ut:3,co:5.5,cb:70.5,lv:9,uc:3", "playAreas[area02].seatLevel=9" + Paid),
        .. Same([3, 28], "co:5.5,cb:70.5", "entrance.levelList=[3,2,1]" + Paid),
        new(7, "idx:2,lv:9,co:5.5,cb:70.5", Paid),
        .. Same([20, 27], "idx:1,lv:9,co:5.5,cb:70.5,uc:3", "entrance.levelList=[3,9]" + Paid),
        new(4, "lv:9,co:5.5,cb:70.5", "parking.sizeLevel=9" + Paid),
        .. Same([19, 26], "lv:9,co:5.5,cb:70.5,uc:3", "parking.sizeLevel=9" + Paid),
        new(34, "ty:2,lv:9,co:7", "parking.premiumUpgrades[2]=9 currencies.goldChips=43"),
        new(36, "id:area02,ty:3,vi:2", "playAreas[area02].decoVariation[3]=2"),
        new(37, "id:area02,ty:3,vi:2,lv:9,co:7",
            "playAreas[area02].decoVariation[3]=2 playAreas[area02].decoUpgrades[3]=9 currencies.goldChips=43"),
        new(52, "id:area02,ty:3,vi:2,lv:9,ct:0,chc:7,cac:5.5,cb:70.5",
            "playAreas[area02].decoVariation[3]=2 playAreas[area02].decoUpgrades[3]=9 currencies.goldChips=43"),
        new(52, "id:area02,ty:3,vi:2,lv:9,ct:1,chc:7,cac:5.5,cb:70.5",
            "playAreas[area02].decoVariation[3]=2 playAreas[area02].decoUpgrades[3]=9" + Paid),
    ];

    /// <summary>
    /// Starting a boost of type 2, which the sample already has, leaves its times alone and only
    /// counts the ad. Command 42 keeps the highest income, so 70.5 replaces 8.5 but 1.5 changes
    /// nothing. In 41 a success stores 1, and a failure for a new id stores 2.
    /// </summary>
    private static TransactionCase[] Small() =>
    [
        new(11, "ty:3,st:800,et:900,ad:false", "globalBoosts.boostEntries[3].start=800 globalBoosts.boostEntries[3].end=900"),
        new(11, "ty:2,st:800,et:900,ad:true", "ads.rewardedAds=1"),
        new(12, "ty:2", "-globalBoosts.boostEntries[2].start -globalBoosts.boostEntries[2].end"),
        new(13, "ty:2,et:900,ad:true", "globalBoosts.boostEntries[2].end=900 ads.rewardedAds=1"),
        .. Same([38, 39], "gc:7", "currencies.goldChips=57"),
        new(9, "id:hall", "tutorial.entries=[intro,hall]"),
        new(15, "id:device", "meta.idfa=device"),
        new(29, "ra:true,time:@900", "rating.showCount=1 rating.lastPopup=900 rating.hasRated=true"),
        new(41, "id:luck,su:true", "random.states[luck].lastSuccess=1"),
        new(41, "id:other,su:false", "random.states[other].lastSuccess=2"),
        new(42, "inc:70.5", "leaderboard.highestIncome=70.5"),
        new(42, "inc:1.5", ""),
        new(14, "na:opened,va:1.25,ad:true", "ads.rewardedAds=1"),
        new(16, "da:data", ""),
        new(17, "pr:provider,da:data", ""),
    ];

    /// <summary>
    /// Progress only rises: 9.5 replaces 4.5, and 1.5 does not. In 30 and 35 the flags sc and sa
    /// decide whether cb and ac are applied, while the chips are added whatever sc says.
    /// </summary>
    private static TransactionCase[] Rewarding()
    {
        const string claimed = "quests.questEntries[q].claimed=true ";
        const string read = "messageIds.entries=[m] ";
        return
        [
            new(22, "id:q,pr:9.5", "quests.questEntries[q].progress=9.5"),
            new(22, "id:q,pr:1.5", ""),
            new(21, "id:q,cb:70.5", claimed + Paid),
            new(40, "id:q,cb:70.5,gc:7", claimed + "currencies.goldChips=57" + Paid),
            new(67, "id:q,time:900,tid:claim," + Rewards, claimed + RewardsPaid, "id rew time tid"),
            new(78, "id:q,time:900,tid:claim," + Rewards, claimed + RewardsPaid + KeysPaid, "id rew time tid"),
            new(30, "mid:m,sc:true,cb:70.5,time:900,sa:false,ac:2", read + Paid),
            new(35, "mid:m,sc:false,cb:70.5,time:900,sa:true,ac:2,gc:7", read + "ascension.count=2 currencies.goldChips=57"),
            .. Same([73, 77], "mid:m,time:900,sa:true,ac:2," + Rewards, read + "ascension.count=2 " + RewardsPaid + KeysPaid),
        ];
    }

    /// <summary>
    /// As with cash, ba replaces the count of 12 found objects and co is not subtracted. Command 46
    /// resets the event's levels to 1 and removes its boost upgrades. Command 47 starts a new
    /// boost, while 48 only moves the end of the one of type 2.
    /// </summary>
    private static TransactionCase[] Search() =>
    [
        new(46, "id:new", "searchEvent.eventId=new searchEvent.foundObjects=0 searchEvent.storageLevel=1 " +
            "searchEvent.dropRateLevel=1 -searchEvent.boostUpgrades[6]"),
        new(51, "id:eggs", "searchEvent.eventId="),
        new(47, "ba:44,co:7,ty:6,st:800,et:900",
            "searchEvent.foundObjects=44 globalBoosts.boostEntries[6].start=800 globalBoosts.boostEntries[6].end=900"),
        new(48, "ba:44,co:7,ty:2,et:900", "searchEvent.foundObjects=44 globalBoosts.boostEntries[2].end=900"),
        new(49, "ty:6,lv:9,ba:44,co:7", "searchEvent.foundObjects=44 searchEvent.boostUpgrades[6]=9"),
        new(50, "lv:9,ba:44,co:7", "searchEvent.foundObjects=44 searchEvent.dropRateLevel=9"),
        new(44, "lv:9,ba:44,co:7", "searchEvent.foundObjects=44 searchEvent.storageLevel=9"),
    ];

    private static TransactionCase[] Horse()
    {
        const string dated = " he.eventStartTime=300 he.forcedEventEndTime=900";
        const string full = "id:new,start:300,end:900,slips:3.5,cash:4.5,keys:2,carrot:5.5";
        const string fullOrder = "id cash slips carrot keys start end";
        // What commands 75 and 80 clear or set beyond 72. The minus marks a collectible that is in
        // the sample and must be gone afterwards.
        const string reset = " he.currencies[1]=5.5 he.currencies[3]=2 -he.collectibles[4] leaderboard.heHighestIncome=0";
        const string medal = "he.eventId= eventMedals.medals[1].id=derby eventMedals.medals[1].level=3 ";
        const string bet = "he.currencies[2]=1.25 he.beddingSlipTimestamp=900 he.bettingCounter=7";
        // The starting commands differ in what they store: 58 no dates, 70 the start, 72 both
        // dates, and 80 also sets the betting counter back to 0. Command 62 records a bet without
        // its prize; 79 pays it by rt, whose numbers are not those of the reward types: 1 sets
        // currency 0 and 2 sets currency 1, both to rb, while 4 adds ra to currency 3.
        return
        [
            new(58, "id:new,es:300,slips:3.5,cash:4.5", Started, "id es cash slips"),
            new(70, "id:new,es:300,slips:3.5,cash:4.5", Started + " he.eventStartTime=300", "id es cash slips"),
            new(72, "id:new,start:300,end:900,slips:3.5,cash:4.5", Started + dated, "id cash slips start end"),
            new(75, full, Started + dated + reset, fullOrder),
            new(80, full, Started + dated + reset + " he.bettingCounter=0", fullOrder),
            new(69, "id:derby,lv:3", medal + "eventMedals.medals[1].start=0 eventMedals.medals[1].end=0"),
            new(71, "id:derby,lv:3,start:300,end:900", medal + "eventMedals.medals[1].start=300 eventMedals.medals[1].end=900"),
            new(68, "time:900,cb:70.5,cr:8.5,ad:true,gc:7",
                "he.leaveTime=900 ads.rewardedAds=1 currencies.goldChips=43" + EventPaid),
            new(55, "time:900,cb:70.5", "he.leaveTime=900" + EventPaid),
            new(62, "bb:1.25,bt:900,rt:4,ra:3.5,rb:70.5", bet),
            new(79, "bb:1.25,bt:900,rt:4,ra:3.5,rb:70.5", bet + KeysPaid),
            new(79, "bb:1.25,bt:900,rt:1,ra:3.5,rb:70.5", bet + EventPaid),
            new(79, "bb:1.25,bt:900,rt:2,ra:3.5,rb:70.5", bet + " he.currencies[1]=70.5"),
            new(66, "inc:70.5", "leaderboard.heHighestIncome=70.5"),
        ];
    }

    /// <summary>
    /// Command 63 adds a carrot field timestamp at level 5 but not at level 4. In 61 index 1
    /// replaces 520 with 900, and index 2, past the end of the list, only sets the balance. Command
    /// 74 adds to collectibles, 5 + 2 = 7, and creates a missing one at 6. The key id in the JSON
    /// order of 60 has no field, so it is written as an empty string.
    /// </summary>
    private static TransactionCase[] HorseUpgrades() =>
    [
        new(59, "ut:7,co:5.5,cb:70.5,lv:9,uc:3", "he.buildings[7]=9" + EventPaid),
        new(60, "ut:4,co:5.5,cb:70.5,lv:9,uc:3", "he.buildings[4]=9 he.currencies[1]=70.5", "id ut co cb lv uc"),
        new(63, "co:5.5,cb:70.5,lv:4,time:900", "he.buildings[8]=4" + EventPaid),
        new(63, "co:5.5,cb:70.5,lv:5,time:900", "he.buildings[8]=5 he.carrotFieldTimestamps=[510,520,900]" + EventPaid),
        new(57, "idx:0,lv:9,co:5.5,cb:70.5,uc:3", "he.entrance.levelList=[9]" + EventPaid),
        new(54, "lv:9,co:5.5,cb:70.5,uc:3", "he.parking.sizeLevel=9" + EventPaid),
        new(56, "co:5.5,cb:70.5", "he.entrance.levelList=[4,1]" + EventPaid),
        new(61, "time:900,idx:1,cb:70.5,ca:5.5", "he.currencies[1]=70.5 he.carrotFieldTimestamps=[510,900]", "time idx ca cb"),
        new(61, "time:900,idx:2,cb:70.5,ca:5.5", "he.currencies[1]=70.5", "time idx ca cb"),
        new(64, "cb:70.5,cr:5.5", "he.currencies[1]=70.5"),
        new(74, "cost:3,rewards:[{ty:4,am:2},{ty:1,am:6}]", "he.currencies[3]=5 he.collectibles[4]=7 he.collectibles[1]=6"),
        new(82, "ty:2,lv:9,co:7", "he.parking.premiumUpgrades[2]=9 currencies.goldChips=43"),
    ];

    private static TransactionCase[] Purchases()
    {
        // Only the first two products are stored; the subscription to club appears in no expected
        // change.
        const string stored = "premiumPurchases.nonConsumables[vip].tid=t1 premiumPurchases.nonConsumables[vip].ts=900 " +
            "premiumPurchases.consumables[chips].tid=t2 premiumPurchases.consumables[chips].ts=900 ";
        // All three products carry gc:7, yet the chips rise only once, 50 + 7 = 57. The same holds
        // for the rewards in 65, 76 and 81.
        const string chips = stored + "currencies.goldChips=57";
        // Builds one product of each type and puts pays at the end of each, so it must be empty or
        // begin with a comma.
        static string Bought(string pays) =>
            $"time:@900,pu:[{{pid:vip,spid:s1,tid:t1,ty:NonConsumable,st:0,ex:0,ar:false{pays}}}," +
            $"{{pid:chips,spid:s2,tid:t2,ty:Consumable,st:0,ex:0,ar:false{pays}}}," +
            $"{{pid:club,spid:s3,tid:t3,ty:Subscription,st:800,ex:950,ar:true{pays}}}],tp:1.25,tc:EUR";
        return
        [
            new(31, $"sid:2,re:receipt,{Bought("")}", stored, "sid pu re time tc tp"),
            new(32, $"sid:2,re:receipt,{Bought(",gc:7")}", chips, "sid pu re time tc tp"),
            new(43, $"sid:2,re:receipt,{Bought(",gc:7")},tpid:vip", chips, "sid pu re time tc tp tpid"),
            new(53, $"sid:2,{Bought(",gc:7")},tpid:vip", chips, "sid pu time tc tp tpid"),
            .. Same([65, 76, 81], $"sid:2,{Bought("," + Rewards)},tpid:vip", stored + RewardsPaid + KeysPaid,
                "sid pu time tc tp tpid"),
        ];
    }
}
