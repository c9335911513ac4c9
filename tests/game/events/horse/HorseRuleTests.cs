/*
 * Breaks several rules of the event, stand and stable files at once and runs the content check a
 * single time. Every fault must have a finding of its own, so the check has to go on after the
 * first broken rule.
 */
namespace quorvel.tests;

public sealed class HorseRuleTests
{
    [Fact]
    public void TheContentCheckFindsWhatWouldBreakTheEvent()
    {
        (string File, string Line, string Replacement, string Finding)[] faults =
        [
            ("event", "everyXWeeks", "schedule: { everyXWeeks: 3 }", "everyXWeeks must be 2"),
            ("event", "- startHorseEvent", "- markDone: tutorials/raceCourse", "must always reach startHorseEvent"),
            ("event", "trophyGold:", "trophyGold: 49", "the medals must ascend"),
            ("stand", "maxQueueSize", "maxQueueSize: 7", "maxQueueSize must not exceed"),
            ("stable", "maxDurationLevel", "maxDurationLevel: 11", "would block its lane"),
        ];
        using var content = new EditedContent();
        foreach (var fault in faults)
        {
            // The short name stands for a file in the event's folder: "stand" becomes
            // events/horse/stand.yaml.
            content.ReplaceLine($"events/horse/{fault.File}.yaml", fault.Line, fault.Replacement);
        }

        var findings = ContentCheck.Run(content.Options);

        // Findings are matched by part of their text and in any order, so extra ones do not fail
        // the test.
        Assert.All(faults, fault => Assert.Contains(findings, finding => finding.Contains(fault.Finding)));
    }
}
