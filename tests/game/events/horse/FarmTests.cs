/*
 * Tests the carrot farm: growth up to a cap, harvests, a clock that goes backwards, and purchases
 * of levels and fields. Growth depends on the game clock, so the tests move it with Skip or
 * Advance, then harvest by clicking the labels over the fields. Purchases go through the farm
 * sheet, and results are compared between the saved record and the live currency.
 */
namespace quorvel.tests;

public sealed class FarmTests : CourseVisit
{
    private static FarmBalancing Balancing => HorseEvent.Config.FarmBalancing;

    [Fact]
    public void A_pair_shares_one_label_and_yields_double_up_to_the_cap()
    {
        Cash.Add(1e9);
        Click("HorseEventFarm", "farm.field", "farm.field");
        Assert.Empty(Scenes.FindAll<CarrotFarmingUi>());

        Click("farm.close");
        // Half as long again as the cap lets every field fill up, and what would grow beyond the
        // cap must not count. Three fields show two labels, one for the pair and one for the
        // single field.
        Skip(1.5 * Balancing.MaxCarrotsPerField);
        Assert.Equal(2, Scenes.FindAll<CarrotFarmingUi>().Count);

        var full = Balancing.GetCarrotsPerMinutePerField(1) * Balancing.MaxCarrotsPerField.TotalMinutes;
        var start = Carrots.Amount;
        Click("field1", "field2", "field3");
        Assert.Equal((start + 3 * full, start + 3 * full), (Record.Carrots, Carrots.Amount));
        // The harvest is booked in one go, while the shown amount needs a moment to catch up.
        Assert.True(Carrots.ShownAmount < Carrots.Amount);

        Session.Wait(1.5);
        Assert.Equal(start + 3 * full, Carrots.ShownAmount);
        Assert.Empty(Scenes.FindAll<CarrotFarmingUi>());
    }

    [Fact]
    public void A_clock_set_back_harvests_no_stretch_of_growth_twice()
    {
        var full = Balancing.GetCarrotsPerMinutePerField(1) * Balancing.MaxCarrotsPerField.TotalMinutes;
        Skip(3 * Balancing.MaxCarrotsPerField);
        Session.Wait(16);
        var start = Record.Carrots;

        Session.Clock.Advance(-2 * Balancing.MaxCarrotsPerField);
        Session.Frames();
        Click("field1");
        // The clock went back by two growth periods and now returns to about where it was. The
        // field was harvested for that stretch already, so the second click, which may find no
        // label, must add nothing.
        Skip(2 * Balancing.MaxCarrotsPerField);
        Session.TryClick("field1");

        Assert.Equal(start + full, Record.Carrots);
    }

    [Fact]
    public void A_field_bought_during_a_batch_of_levels_is_not_refunded_by_it()
    {
        Cash.Add(1e6);
        Click("HorseEventFarm");
        // Without the auto save, only the purchases can change the transaction number and the
        // recorded cash.
        HorseEvent.Context.AutoSaveManager.SetActive(false);
        var before = TransactionDBManager.Instance.LatestLiveTransaction;

        Click("farm.level", "farm.level", "farm.level", "farm.field");
        var paid = Record.Cash;
        Session.Wait(2);

        Assert.Equal((4, 2), (HorseEvent.Level(BuildingType.Farm_Upgrade), HorseEvent.Level(BuildingType.Farm_Field)));
        // Three levels form one transaction and the field another, hence 2. The cash read right
        // after the field must still stand when the batch is over, or its price would have been
        // given back.
        Assert.Equal((before + 2, paid), (TransactionDBManager.Instance.LatestLiveTransaction, Record.Cash));
    }

    [Fact]
    public void Nothing_is_sold_beyond_the_last_field_or_the_balance()
    {
        Click("HorseEventFarm", "farm.field");
        Assert.Equal(1, HorseEvent.Level(BuildingType.Farm_Field));

        Cash.Add(1e15);
        Session.Frames();
        // The farm starts with one field, so one click less than the maximum fills it. The next
        // click fails although there is cash left.
        Click([.. Enumerable.Repeat("farm.field", Balancing.MaxFieldLevel - 1)]);
        Assert.False(Session.TryClick("farm.field"));
        Click("farm.close");
        Assert.All(HorseEvent.World.Farm.CarrotFields, field => Assert.True(field.Object.ActiveSelf));
    }
}
