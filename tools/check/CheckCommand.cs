using System.CommandLine;

namespace quorvel.tools;

/// <summary>The command line of `check`: one line for each finding, and exit code 1 if there is any.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content and run the content rules and the path validation");
        command.SetAction(_ =>
        {
            var findings = ContentCheck.Run(new PlayOptions());
            findings.ForEach(Console.WriteLine);
            Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"Findings: {findings.Count}");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
