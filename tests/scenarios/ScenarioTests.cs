namespace quorvel.tests;

/// <summary>Plays every script of this folder. Cases of one class run in turn, so the scripts are started together.</summary>
public sealed class ScenarioTests(ScenarioTests.Runs runs) : IClassFixture<ScenarioTests.Runs>
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scenarios");

    public static TheoryData<string> Scripts => [.. Names];

    private static IEnumerable<string> Names => Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileName(path));

    [Theory]
    [MemberData(nameof(Scripts))]
    public Task Plays(string script) => runs.ByName[script];

    public sealed class Runs
    {
        private readonly TaskFactory factory = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);

        public Runs() => ByName = Names.ToDictionary(name => name, name => factory.StartNew(() => Play(name)));

        public Dictionary<string, Task> ByName { get; }

        private static void Play(string name) => PlayCommand.Play(File.ReadAllLines(Path.Combine(Folder, name)), options => options);
    }
}
