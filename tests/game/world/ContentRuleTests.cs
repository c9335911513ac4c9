/*
 * Breaks game content on purpose and checks that validation finds the damage. The first test edits
 * the text of a shipped YAML file, puts the result into the asset store under the usual name and
 * runs the sanity check on the config. The second changes the loaded config of a town so that one
 * seat cannot be reached, then lets the validation scene walk it. In both, the damage has to be in
 * place before the check starts.
 */
using System.Text.RegularExpressions;

namespace quorvel.tests;

public sealed class ContentRuleTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A dot does not match a line break, so ".*" replaces just the rest of its line. "$2, $1"
    /// swaps two entries to put level 25 before level 10.
    /// </summary>
    [Theory]
    [InlineData("areas/area01", "maxQueueLevel: .*", "maxQueueLevel: {}", "gives 0 at 0, but must be at least 1")]
    [InlineData("areas/area02", @"(10: [\d.]+), (25: [\d.]+)", "$2, $1", "levels must ascend")]
    [InlineData("areas/area02", @", 275: [\d.]+", "", "the last multiplier must stand at the maximum level 275")]
    [InlineData("areas/area01", "ignoreSeatGrouping: true", "minimumPlayerAmount: 2", "the first area must open for one player")]
    [InlineData("areas/area03", "icon:", "minimumPlayerAmount: 99\nicon:", "but must be at least 99")]
    [InlineData("areas/area03", "seatsCount: { levelOffset: 1", "seatsCount: { levelOffset: -50", "no layout has room")]
    [InlineData("parking", "carsPerMinute: .*", "carsPerMinute: { constFn: 0.9 }", "gives 0.9 at 1, but must be at least 1")]
    public void A_broken_table_is_reported_with_its_file(string file, string pattern, string replacement, string finding)
    {
        TownTemplates.Register();
        // The store knows the asset by its name without extension, while the path goes to the
        // parser so that errors can begin with it.
        var (name, path) = ($"balancing/{file}", $"content/balancing/{file}.yaml");
        var yaml = Regex.Replace(File.ReadAllText(Path.Join(AppContext.BaseDirectory, path)), pattern, replacement);
        var type = file == "parking" ? typeof(ParkingBalancing) : typeof(PlayAreaConfig);
        Assets.Store.Set(name, YamlMapper.Map(YamlValue.Parse(yaml, path), type));

        Assert.False(Assets.Load<ConfigManager>("config").DefaultConfig.DoSanityCheck(ValidateLogger.Instance));
        // A single error must carry both the path and the finding.
        Assert.Contains(game.Errors, error => error.StartsWith(path) && error.Contains(finding));
    }

    [Fact]
    public void A_seat_walled_off_only_at_the_highest_level_is_found()
    {
        using var town = new TestTown();
        var area = Lifecycle.Config.FloorList[^1];
        var furniture = area.SlotVarations[^1];
        var milestones = area.Balancing.AreaIncomePerCustomer.Multipliers.Steps.Count;
        area.SlotVarations.Clear();
        // There is one intact variation for each multiplier step plus the walled one at the end.
        // With three steps, for example, indexes 0 to 2 are intact and index 3 is blocked, so
        // checking lower levels alone would miss it.
        area.SlotVarations.AddRange([.. Enumerable.Repeat(furniture, milestones), Walled(furniture)]);
        // With the other areas gone, the one failed path can come from this area alone.
        Lifecycle.Config.FloorList.RemoveAll(other => other != area);
        town.Session.Log.Announce("No path found!");

        Scenes.Load(ValidationScene.Name);
        town.Session.WaitForScene(ValidationScene.Name);
        var validation = Scenes.FindAll<ValidationContext>().Single();
        town.WaitUntil(() => validation.IsDone);

        Assert.Single(validation.FailedPath);
    }

    /// <summary>
    /// Encloses the first seat of the group and leaves the others open. Obstacles stand 0.7 from
    /// its centre on four sides; each is 1.5 long and so reaches 0.75 either way, which is also the
    /// outer edge of its neighbours (0.7 + 0.05), so the corners are closed.
    /// </summary>
    private static Template<SeatGroup> Walled(ITemplate<SeatGroup> furniture) => new("walled", root =>
    {
        var group = furniture.Instantiate(root);
        var seat = group.Seats[0].Object;
        foreach (var side in new[] { -0.7f, 0.7f })
        {
            seat.Add(new NavObstacle { Centre = new(side, 0), Size = new(0.1f, 1.5f) });
            seat.Add(new NavObstacle { Centre = new(0, side), Size = new(1.5f, 0.1f) });
        }

        return group;
    });
}
