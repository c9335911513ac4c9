using System.CommandLine;
using System.Text.Json.Nodes;

namespace quorvel.tools;

/// <summary>Measures the figures that have a budget and prints them, last, as one JSON line.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also measure drawing, start-up and memory" };
        var command = new Command("bench", "Measure the performance budgets") { window };
        command.SetAction(parsed => Console.WriteLine(Measure(parsed.GetValue(window)).ToJsonString()));
        return command;
    }

    private static JsonObject Measure(bool window)
    {
        var figures = new JsonObject();
        if (window)
        {
            // First, so that the memory it reports is the game's and not the other measurements'.
            WindowBench.Measure(figures);
        }

        figures["replay100kSeconds"] = Math.Round(ReplayBench.Measure(100_000).TotalSeconds, 3);
        SimulationBench.Measure(figures);
        return figures;
    }
}
