/*
 * Loads YAML files from a temporary folder into plain classes and checks both the values and the
 * wording of faults. The constructor replaces the runtime's asset store, so names resolve to files
 * written by the tests or to members marked with Asset. Room has one property for each kind of
 * value the loader converts, and its neighbours are rooms again, which allows shared, nested and
 * circular references.
 */
namespace quorvel.tests;

public sealed class AssetTests : IDisposable
{
    private readonly TestRuntime game = new();

    public AssetTests() => Runtime.Set(new AssetStore(game.SaveFolder));

    /// <summary>
    /// Found by its asset name and not through a file, so a room can point to code and content in
    /// the same way.
    /// </summary>
    [Asset("test/lamp")]
    private static Template<EmptyPoolable> Lamp => new("lamp", _ => new EmptyPoolable());

    public void Dispose() => game.Dispose();

    private void Write(string name, string yaml) => File.WriteAllText(Path.Combine(game.SaveFolder, name + ".yaml"), yaml);

    [Fact]
    public void AFileFillsPlainClassesAndSharesWhatItNames()
    {
        Write("annex", "name: Annex");
        Write("room", """
            name: Lounge
            day: friday
            rent: 1_000.5
            open: 1h 30m
            corner: [1, 2, 3]
            carpet: "#FF0000"
            prices: { 2: 5e3 }
            tables: [round: 4, bare, round: { seats: 6 }]
            lamp: test/lamp
            neighbours:
              - annex
              - &cellar { name: Cellar, rent: 7 }
              - { <<: *cellar, name: Vault }
            """);

        var room = Assets.Load<Room>("room");

        Assert.Equal((DayOfWeek.Friday, 1000.5, TimeSpan.FromMinutes(90)), (room.Day, room.Rent, room.Open));
        Assert.Equal((new Vector3(1, 2, 3), new Color(1, 0, 0), 5000), (room.Corner, room.Carpet, room.Prices[2]));
        Assert.Equal("lamp", room.Lamp!.Name);
        // Tables are records, so separate instances compare by value. The entry "round: 4" fills
        // Seats through its Shorthand mark, and "bare" alone is enough for a type without keys.
        Assert.Equal([new Round { Seats = 4 }, new Bare(), new Round { Seats = 6 }], room.Tables);
        // A named asset is loaded once and shared, so the neighbour is the very object a direct
        // load returns.
        Assert.Same(Assets.Load<Room>("annex"), room.Neighbours[0]);
        // The merge key takes rent 7 from the cellar, while the entry's own name wins over the
        // merged one.
        Assert.Equal(("Vault", 7), (room.Neighbours[2].Name, room.Neighbours[2].Rent));
        // The position is that of the list entry itself: Vault stands on the thirteenth line of
        // the text.
        Assert.Equal("content/room.yaml:13: neighbours[2]", Assets.Store.LocationOf(room.Neighbours[2]));
    }

    [Theory]
    [InlineData("rnet: 1", "2: rnet: unknown key 'rnet'")]
    [InlineData("rent: lots", "2: rent: expected a number, not 'lots'")]
    [InlineData("rent: 1e999", "2: rent: expected a number")]
    [InlineData("rent:", "2: rent: expected a number")]
    [InlineData("open: 90", "2: open: expected a duration")]
    [InlineData("day: 3", "2: day: expected one of Sunday")]
    [InlineData("corner: [1, 2]", "2: corner: expected 3 numbers")]
    [InlineData("neighbours:\n  - rent: 1", "3: neighbours[0]: missing key 'name'")]
    [InlineData("neighbours: [attic]", "2: neighbours[0]: there is no asset 'attic'")]
    [InlineData("neighbours: [room]", "2: neighbours[0]: the asset 'room' refers back to itself")]
    [InlineData("neighbours: [test/lamp]", "2: neighbours[0]: the asset 'test/lamp' is not a Room")]
    [InlineData("lamp: test/lmap", "2: lamp: there is no asset 'test/lmap'")]
    [InlineData("tables: [square: 4]", "2: tables[0].square: unknown key 'square'; known are bare, round")]
    [InlineData("name: Twice", "2: ")]
    [InlineData("tables: [", "")]
    public void AFaultNamesFileLineAndKey(string secondLine, string message)
    {
        Write("room", "name: Lounge\n" + secondLine);

        var fault = Assert.Throws<ContentException>(() => Assets.Load<Room>("room"));

        // Only the start is compared, so a case may leave out the rest of the message. For the
        // unclosed list just the file name is pinned.
        Assert.StartsWith("content/room.yaml:" + message, fault.Message);
    }

    private sealed class Room
    {
        /// <summary>
        /// Required makes the key mandatory, which gives the "missing key" fault. The other
        /// properties keep their defaults when absent.
        /// </summary>
        public required string Name { get; init; }
        public DayOfWeek Day { get; init; }
        public double Rent { get; init; }
        public TimeSpan Open { get; init; }
        public Vector3 Corner { get; init; }
        public Color Carpet { get; init; }
        public Dictionary<int, double> Prices { get; init; } = [];
        public Table[] Tables { get; init; } = [];
        public ITemplate<Poolable>? Lamp { get; init; }
        public IReadOnlyList<Room> Neighbours { get; init; } = [];
    }

    /// <summary>
    /// The names usable in a file are those of the derived records in lower case, and a fault over
    /// an unknown one lists them.
    /// </summary>
    private abstract record Table;

    private sealed record Bare : Table;

    private sealed record Round : Table
    {
        [Shorthand] public int Seats { get; init; }
    }
}
