/*
 * Checks the balancing arithmetic against numbers worked out by hand, without starting a town.
 * Curves and multiplier steps are tested alone first, then the parking, entrance and test group
 * tables that build on them. The inputs are small YAML snippets, and many levels lie below the
 * first entry or above the maximum, because clamping and missing entries are where the rules
 * differ.
 */
namespace quorvel.tests;

public sealed class CurveTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Levels after the offset do not go below zero: an offset of 2 makes level 4 give 5 * 3^2 =
    /// 45, and level 0 just 5. In linearLookupFn the entries are increments, so level 4 gives 1 + 2
    /// * 10 + 2 * 100 = 221. A stated type wins over the function supplied. Overrides and
    /// multipliers look at the level before the offset: level 4 gives 3 * 2 = 6, level 5 the bare
    /// override 77, level 6 5 * 2 * 3 = 30. A multiplier reference replaces the curve's own
    /// entries, giving 5 and not 2 or 10.
    /// </summary>
    [Theory]
    [InlineData("linearFn: { baseValue: 3, increment: 2 }", new[] { -4, 0, 5 }, new[] { 3.0, 3, 13 })]
    [InlineData("levelOffset: 2, expoFn: { baseValue: 5, exponent: 3 }", new[] { 0, 2, 4 }, new[] { 5.0, 5, 45 })]
    [InlineData("lookupFn: { entries: { -1: 7, 2: 9 } }", new[] { -1, 0, 2, 3 }, new[] { 7.0, 0, 9, 0 })]
    [InlineData("constFn: 4", new[] { -1, 99 }, new[] { 4.0, 4 })]
    [InlineData("sparseLookupFn: { entries: { 1: 2, 10: 4 } }", new[] { 0, 1, 9, 10, 50 }, new[] { 0.0, 2, 2, 4, 4 })]
    [InlineData("linearLookupFn: { entries: { 1: 10 } }", new[] { 1, 2, 3 }, new[] { 0.0, 20, 30 })]
    [InlineData("linearLookupFn: { baseValue: 1, entries: { 0: 10, 3: 100 } }", new[] { 0, 2, 4 }, new[] { 1.0, 21, 221 })]
    [InlineData("linearInterpolationFn: { entries: { 10: 200, 0: 100 } }", new[] { -3, 5, 20 }, new[] { 100.0, 150, 200 })]
    [InlineData("linearInterpolationFn: { baseValue: 6 }", new[] { 3 }, new[] { 6.0 })]
    [InlineData("type: Expo, constFn: 4", new[] { 1 }, new[] { 0.0 })]
    [InlineData(
        "levelOffset: 1, linearFn: { baseValue: 0, increment: 1 }, overrides: { entries: { 5: 77 } }, "
        + "multipliers: { entries: { 4: 2, 6: 3 } }",
        new[] { 3, 4, 5, 6 },
        new[] { 2.0, 6, 77, 30 })]
    [InlineData(
        "constFn: 1, overrides: { hasOverrides: false, entries: { 1: 9 } }, "
        + "multipliers: { entries: { 1: 2 }, multipierReference: { entries: { 1: 5 } } }",
        new[] { 0, 1 },
        new[] { 1.0, 5 })]
    public void A_curve_gives_the_values_worked_out_by_hand(string yaml, int[] levels, double[] expected) =>
        Assert.Equal(expected, levels.Select(Assets.Parse<BalancingBaseFn>($"{{ {yaml} }}").GetValue));

    /// <summary>
    /// A step counts from its own level on, so level 10 already has the factor 2. At 25 the factors
    /// multiply to 2 * 3 = 6. Before the first step the index is -1 and the base level 0; after the
    /// last, a next level of 0 means that there is none.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, -1, 0, 10)]
    [InlineData(10, 2, 2, 0, 10, 20)]
    [InlineData(25, 6, 3, 1, 20, 0)]
    public void Multipliers_know_the_step_around_a_level(int level, double all, double step, int index, int from, int next)
    {
        var steps = new FnMultiplierList { Entries = [new(10, 2), new(20, 3)] };

        Assert.Equal((all, step), (steps.GetCumulativeMultiplier(level), steps.GetMultiplier(level)));
        Assert.Equal(
            (index, from, next),
            (steps.GetBaseMultiplierIndex(level), steps.GetBaseMultiplierLevel(level), steps.GetNextMultiplierLevel(level)));
    }

    [Fact]
    public void Parking_truncates_counts_and_caps_every_level_but_that_of_its_income()
    {
        var parking = Assets.Parse<ParkingBalancing>("""
            maxLevel: 2
            carsPerMinute: { linearFn: { baseValue: -0.1, increment: 2 } }
            incomePerSecond: { linearFn: { baseValue: 0, increment: 1 } }
            maxFeeLevel: 1
            feeUpgradeMultiplier: { entries: { 1: 2, 2: 5 } }
            maxGroupLevel: 3
            groupUpgradeMultiplier: { entries: { 1: 1.5, 3: 2, 4: 9 } }
            """);

        // Level 7 is capped to 2, and -0.1 + 2 * 2 = 3.9 is cut to 3 cars, one every 60 / 3 = 20
        // seconds.
        Assert.Equal((3, 20f), (parking.GetCarsPerMinute(7), parking.GetCarSpawnTime(7)));
        // At level 0 the count is cut to zero, and the time must become infinite instead of
        // failing.
        Assert.Equal(float.PositiveInfinity, parking.GetCarSpawnTime(0));
        // Pedestrians make up the part of the rate above 1: 3 * 0.5 = 1.5 a minute, or one every
        // 40 seconds. A rate of 1 leaves none.
        Assert.Equal([double.PositiveInfinity, 40], new[] { 1, 1.5 }.Select(rate => parking.GetPedestrianSpawnTime(2, rate)));
        // The income level 7 is not capped, but the fee level 2 is capped to 1, so the result is 7
        // * 2 = 14.
        Assert.Equal(14, parking.GetIncomePerSecond(7, 2));
        // The base chance of 0.1 is multiplied by the steps reached. Level 9 is capped to 3,
        // giving 0.1 * 1.5 * 2 = 0.3, and the step at 4 is not used. Rounding hides floating-point
        // noise.
        Assert.Equal([0.1, 0.15, 0.3], new[] { 0, 2, 9 }.Select(level => Math.Round(parking.GetGroupChance(level), 5)));
    }

    [Fact]
    public void A_cash_point_gets_dearer_from_its_second_upgrade_up_to_its_highest_level()
    {
        var entrance = Assets.Parse<EntranceBalancing>("""
            { maxEntranceLevel: 5, maxQueueSize: 1, costExponent: 2, initialUpgradeCost: { lookupFn: { entries: { 2: 10 } } },
              customersPerMinute: { linearFn: { baseValue: 0, increment: 3 } },
              maximumEntrances: {}, incomePerCustomer: {}, slotUnlockCost: {} }
            """);

        // The first argument selects the initial cost of 10. Each level above 2 doubles it, so
        // level 5 costs 10 * 2^3 = 80, and level 9 is capped to 5.
        Assert.Equal([10, 20, 80, 80], new[] { 2, 3, 5, 9 }.Select(level => entrance.GetUpgradeCost(2, level)));
        // Level 4 serves 12 customers a minute, one every 5 seconds. Level 9 is capped to 5, which
        // makes 15 a minute and 4 seconds.
        Assert.Equal([5, 4], new[] { 4, 9 }.Select(entrance.GetCustomerTime));
    }

    [Fact]
    public void The_first_entry_that_lists_a_group_exactly_gives_its_balancing()
    {
        // The anchor and merge keys copy the default block, so an entry needs to state just the
        // cash that tells it apart.
        var manager = Assets.Parse<GlobalBalancingManager>("""
            defaultBalancing: &default
              startingCash: 3
              notificationBalancing:
                tutorialNotFinishedNotification: &words { title: common.ok, text: common.ok }
                floorTutorialNotFinishedNotification: *words
                idleRewardNotification: *words
            balancingEntries:
              - { abGroups: [a, b], balancing: { <<: *default, startingCash: 1 } }
              - { abGroups: [b, c], balancing: { <<: *default, startingCash: 2 } }
            """);

        // Group "b" is in both entries and gets the first. The match is case-sensitive, so "B"
        // falls back to the default, as does null.
        Assert.Equal([1, 2, 3, 3], new[] { "b", "c", "B", null }.Select(group => manager.GetBalancing(group).StartingCash));
    }
}
