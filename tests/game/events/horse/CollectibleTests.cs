/*
 * Covers how collectible chests split their shards, how boosts are worded, how the reveal plays
 * and what happens once the collection is complete. LeaveRoom sets the shared record before a
 * chest is rolled or opened: it decides how many shards the first collectibles can still take and
 * fills the rest. The chest tests call the configuration directly, and the later ones click
 * through the collectibles screen.
 */
namespace quorvel.tests;

public sealed class CollectibleTests : CourseVisit
{
    private static HorseEventCollectablesConfig Config => HorseEvent.Config.CollectableConfig;

    [Fact]
    public void Chests_deal_their_heaps_by_how_many_collectibles_are_open()
    {
        (int Open, int[] Small, int[] Big)[] cases =
        [
            (9, [1, 1, 3], [15, 5, 5, 5]),
            (3, [1, 1, 3], [15, 10, 5]),
            (2, [2, 3], [20, 10]),
            (1, [5], [30]),
            (0, [], []),
        ];
        // A small chest holds 5 shards and a big one 30, however they are split: with three open
        // collectibles 15 + 10 + 5, with one a single heap of 30. With none open the chest is
        // empty.
        foreach (var (open, small, big) in cases)
        {
            LeaveRoom([.. Enumerable.Repeat(30, open)]);
            foreach (var (heaps, chest) in new[] { (small, Config.Roll5ShardsChest()), (big, Config.Roll15ShardsChest()) })
            {
                Assert.Equal(heaps, chest.Select(reward => reward.Am));
                // Two heaps of one type would show the same collectible twice, so the types must
                // differ as well as the amounts.
                Assert.Distinct(chest.Select(reward => reward.Ty));
                Assert.All(chest, reward => Assert.Contains(reward.Ty, Config.NotFullyUnlockedCollectables));
            }
        }
    }

    [Fact]
    public void Shards_without_room_are_handed_on_and_lost_only_when_nothing_can_take_them()
    {
        (int[] Room, int Given)[] cases = [([2, 30, 30, 30, 30], 30), ([1, 30], 30), ([1, 2, 3], 6), ([4], 4)];
        // Room of 2 beside four times 30 still takes all 30 shards, since what does not fit moves
        // on. Room of 1, 2 and 3 takes 6, and the rest is lost. Fifty rolls cover different orders
        // of dealing.
        foreach (var (room, given) in cases)
        {
            LeaveRoom(room);
            Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(given, Config.Roll15ShardsChest().Sum(reward => reward.Am)));
        }
    }

    [Fact]
    public void Boosts_read_as_percent_slips_or_time()
    {
        CollectableType[] types =
        [
            CollectableType.Stable_Income, CollectableType.Granstand_Entertainment,
            CollectableType.BettingOffice_Max_Slips, CollectableType.Max_Offline_Income,
        ];
        Assert.Equal(["20%", "3%", "1", "30m 00s"], types.Select(type => Config.GetCollectable(type).GetBoostFactorString(1)));
    }

    [Fact]
    public void The_reveal_ignores_early_taps_and_counts_through_a_full_bar_at_each_level()
    {
        // With a single open collectible, the whole small chest of 5 shards goes to one card,
        // which makes the steps below predictable.
        LeaveRoom([30]);
        Click("hud.collectibles", "collectibles.small", "chest.continue");
        // This press comes before the card animates and must not close the screen, or the next
        // line would find another one on top.
        Session.Press(Key.Escape);
        var screen = TopScreen<HE_CollectibleRewardScreen>();
        var entry = screen.CollectableEntry;
        Session.WaitUntil(() => entry.IsAnimating, "the first card");
        Assert.True(screen.NewBanner.Visible);

        List<string> steps = [];
        // One sample is taken per frame while the card animates, so a text shown for a single
        // frame is caught too.
        for (; entry.IsAnimating; Session.Frames())
        {
            steps.Add($"{Shown(entry.LevelText)} {Shown(entry.CountText)}");
        }

        // Level 1 takes one shard and level 2 three more. The full bars 1/1 and 3/3 must appear
        // before the count starts again at 0. Distinct merges repeated frames and keeps their
        // order.
        Assert.Equal(
            ["Level 0 0/1", "Level 0 1/1", "Level 1 0/3", "Level 1 1/3", "Level 1 2/3", "Level 1 3/3", "Level 2 0/6"],
            steps.Distinct());
        Click("chest.continue");
        Assert.Equal(("collectibles", 0), (GameState.Screen, Record.GetKeys()));
    }

    [Fact]
    public void A_complete_collection_takes_no_keys_and_the_course_is_drawn_again_afterwards()
    {
        LeaveRoom([]);
        Click("hud.collectibles", "collectibles.small");
        Session.Wait(1);
        // The click has led to the event shop, scrolled to position 0, and no main camera exists
        // while it covers the course.
        Assert.Equal(0, TopScreen<HorseEventShopScreen>().ScrollRect.NormalizedPosition, 0.01f);
        Assert.Null(Camera.Main);

        Click("eventShop.close", "collectibles.close");
        Assert.NotNull(Camera.Main);
        // The 5 keys are still there, whereas the opened chest in the reveal test left 0.
        Assert.True(new HorseKeyCondition { KeyAmount = 5, Comparator = NumericComparator.Equals }.Evaluate());
    }

    // The first collectibles get this much room for shards; all others are complete.
    private static void LeaveRoom(int[] room)
    {
        Record.ClearCollectables();
        foreach (var (index, collectible) in Config.Collectables.Index())
        {
            // Counts are added, so the record is cleared first. Past the end of the array the room
            // is 0, which gives the full MaxCount; room of 30 gives 30 less than that.
            Record.AddCollectibleCount(collectible.CollectableType, collectible.MaxCount - room.ElementAtOrDefault(index));
        }
    }
}
