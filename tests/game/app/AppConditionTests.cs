/*
 * Parses conditions from YAML and evaluates them against a player's first start and against the
 * menu stack. Holds reads the state at the moment of the call, so the tests can ask before and
 * after they change it.
 */
namespace quorvel.tests;

public sealed class AppConditionTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    private static bool Holds(string yaml) => Assets.Parse<ConditionList>(yaml).Evaluate();

    [Theory]
    [InlineData("abGroup: [a, b]", true)]
    [InlineData("abGroup: [B]", false)]
    [InlineData("abGroup: { comp: isFalse, values: [b] }", false)]
    [InlineData("abGroup: { comp: isFalse }", true)]
    [InlineData("installVersion: { check: higherEqual, majorVersion: 1, minorVersion: 5 }", true)]
    [InlineData("installVersion: { check: higherEqual, majorVersion: 0, minorVersion: 9 }", true)]
    [InlineData("installVersion: { check: lower, majorVersion: 1, minorVersion: 5 }", false)]
    [InlineData("installVersion: { check: lower, majorVersion: 1, minorVersion: 10 }", true)]
    [InlineData("betweenDate: { fromMonth: 3, fromDay: 4, toMonth: 3, toDay: 4 }", true)]
    [InlineData("betweenDate: { fromMonth: 2, fromDay: 20, toMonth: 4, toDay: 1 }", true)]
    [InlineData("betweenDate: { fromMonth: 3, fromDay: 5, toMonth: 4, toDay: 9 }", false)]
    [InlineData("betweenDate: { fromMonth: 12, fromDay: 20, toMonth: 3, toDay: 5 }", false)]
    public void ForAPlayerOfGroupBWhoInstalledOnePointFiveOnTheFourthOfMarch(string condition, bool holds)
    {
        Assert.True(Holds("abGroup: [<none>]"));
        new SceneObject("opener").Add(new EmptyPoolable()).StartRoutine(PreBootContext.Open(TransactionDBManager.Instance));
        // Opening runs as a routine, so time has to pass before the first transaction can be
        // applied.
        game.Seconds(1);
        var firstStart = new InitGameTransaction();
        firstStart.SetABGroup("b");
        firstStart.SetInstallVersion("1.5");
        TransactionDBManager.Instance.ApplyTransaction(firstStart);

        // Groups match by case, so B is not b. Version parts compare as numbers, which puts 1.5
        // below 1.10, and the major part decides first. Both end dates count, and a span from
        // December to March does not run over the new year.
        Assert.Equal(holds, Holds(condition));
    }

    [Fact]
    public void ScreenConditionsFollowTheMenuStackAndCopeWithoutOne()
    {
        var shop = new Template<EmptyScreen>("shop", _ => new EmptyScreen { ScreenId = "shop" });
        Assets.Store.Set("shop", shop);
        // Without a screen controller the menu depth is 0 and no screen is current.
        Assert.True(Holds("[menu: { comp: equals, intValue: 0 }, currentScreen: { comp: isFalse, screens: [shop] }]"));

        new SceneObject("menu").Add(new ScreenController { Type = AbstractScreenController.ScreenType.Menu }).PushScreen(shop);

        Assert.True(Holds("[menu: { comp: equals, intValue: 1 }, currentScreen: [shop]]"));
    }

    /// <summary>
    /// After the dash, the pattern allows no space up to the bracket, which must hold an N and a
    /// three-part number.
    /// </summary>
    [Fact]
    public void TheVersionLineNamesTheBuildAndTheRuntimeWithoutASpaceBetween() =>
        Assert.Matches(@"^v\d+\.\d+\.\d+ - [^ ]*\(N\d+\.\d+\.\d+\)$", VersionHelper.GetVersionWithBuildHashText());
}
