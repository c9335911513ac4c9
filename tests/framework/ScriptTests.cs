/*
 * Covers scripts from YAML text to execution: parsing, the stored blob form, decoding, and the
 * state machine that runs the commands. Start parses a script, takes the list through
 * GetCommandList and hands it to a StateMachine, which the tests advance with Update. Small test
 * commands and conditions defined at the end are found by the parser like the real ones and share
 * the Notes list. Other tests build blobs by hand to pin the stored bytes.
 */
using System.Reflection;
using System.Text;

namespace quorvel.tests;

public sealed class ScriptTests : IDisposable
{
    private const string JumpUuid = "F57230E4-9959-4713-916D-01580697CFAA";

    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The parser creates the test commands, so they cannot be handed a list; they reach the
    /// current runtime's list through this property, and the tests read the same one.
    /// </summary>
    private static List<string> Notes => Runtime.Get<List<string>>();

    private static StateMachine Start(string yaml) => new(Assets.Parse<CommandList>(yaml).GetCommandList());

    /// <summary>
    /// Builds the stored form: a leading 1, the text length 36 as four little-endian bytes, the
    /// UUID in ASCII, then the fields. The UUID must have exactly 36 characters, or the length is
    /// wrong.
    /// </summary>
    private static string Blob(string uuid, string fieldsHex) =>
        Convert.ToBase64String([1, 36, 0, 0, 0, .. Encoding.ASCII.GetBytes(uuid), .. Convert.FromHexString(fieldsHex)]);

    [Fact]
    public void AScriptLoopsAndWaitsThroughTheDecoder()
    {
        var script = Start("""
            - label: again
            - testNote: round
            - jump:
                name: again
                conditions: { testNotes: { comp: less, count: 3 } }
            - waitForCondition:
                - platform: { comp: isFalse, platform: android }
                - or: [{ platform: iPhone }, [{ testNotes: { comp: greater, count: 3 } }]]
            - testNote: end
            """);

        // The jump is taken while there are fewer than three notes, so three rounds are written.
        // The wait at index 3 needs more than three notes or an iPhone, so a second update changes
        // nothing.
        script.Update();
        script.Update();
        Assert.Equal((3, 3), (Notes.Count, script.CommandIndex));

        // A fourth note from outside makes the "greater than 3" branch true, and the script can
        // run to its end.
        Notes.Add("outside");
        script.Update();
        Assert.Equal(["round", "round", "round", "outside", "end"], Notes);
        Assert.True(script.IsFinished);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The message starts with file, line and the path inside the content, with list positions
    /// counted from 0, so a misspelling deep in nested conditions can be found. Text after that
    /// start is left open in the second case.
    /// </summary>
    [Theory]
    [InlineData("- label: a\n- lable: b", "intro.yaml:2: [1].lable: unknown key 'lable'")]
    [InlineData("- jump:\n    conditions:\n      - or: [pltform: iPhone]", "intro.yaml:3: [0].jump.conditions[0].or[0].pltform")]
    public void AMisspellingStopsTheLoad(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Assets.Parse<CommandList>(yaml, "intro.yaml")).Message);

    [Fact]
    public void AJumpAheadIsReportedAndALoopWithoutAWaitCannotHangTheGame()
    {
        // The first jump runs before the label has been passed, so it is reported and skipped. The
        // label and last jump then circle without a wait until the limit of 10000 commands ends
        // the update, leaving the script unfinished.
        var script = Start("[jump: loop, label: loop, jump: loop]");

        script.Update();

        Assert.False(script.IsFinished);
        Assert.Collection(
            game.Errors,
            line => Assert.Equal("[ERR] [Statemachine] Unknown jump label: loop", line),
            line => Assert.Contains("10000 commands", line));
    }

    [Fact]
    public void CommandsThatCannotBeDecodedAreSkippedAndKeepTheirIndex()
    {
        var list = Assets.Parse<CommandList>("[testNote: reached, waitForCondition: [platform: android]]");
        // Two entries that cannot be decoded go in front: a jump without fields and a text that is
        // not base64.
        list.Commands.InsertRange(0, [new(Blob(JumpUuid.ToLowerInvariant(), ""), []), new("not base 64", [])]);

        var script = new StateMachine(list.GetCommandList());
        script.Update();

        // Index 3 is the wait command counted with both skipped entries. If they were removed
        // instead, the index would be 1. Each logs one error.
        Assert.Equal(("reached", 3, 2), (Assert.Single(Notes), script.CommandIndex, game.Errors.Count));
    }

    [Fact]
    public void BlobsHaveTheirStoredBytesAndOldJumpsStillRead()
    {
        var condition = new PlatformCondition { Comp = BooleanComparator.IsFalse, Platform = PlatformCondition.Device.Android };
        // Fields are written as little-endian four-byte integers. Reordering them or renumbering
        // an enum changes these bytes and breaks blobs that are already stored.
        var blob = Blob("74EE7796-1507-41E4-9798-1BDC34117EDC", "01000000" + "01000000" + "0B000000");
        Assert.Equal(blob, ConditionUtil.SerializeConditionBase64(condition, out _));

        // The condition's blob is itself written as a text inside the jump's fields, so it needs
        // the stream's own length prefix.
        var blobText = Convert.ToHexString(DataStream.ToBytes(stream => stream.Write(blob)));
        var nested = "01000000" + "01000000" + "01000000" + blobText + "00000000";
        (string Fields, int Conditions)[] jumps =
        [
            ("01000000" + "010100000061", 0),
            ("02000000" + "010100000061" + nested, 1),
            ("03000000" + "010100000078" + "010100000061" + nested, 1),
        ];
        // Version 1 holds only the name, version 2 adds conditions, and version 3 has another text
        // ahead of the name; the name must come out as "a" and not "x". An empty condition list
        // evaluates to true, and the stored one holds because the test platform is not Android.
        Assert.All(jumps, stored =>
        {
            var jump = Assert.IsType<JumpCmd>(CommandUtil.DeserializeCommandBase64(Blob(JumpUuid, stored.Fields), []));
            Assert.Equal(("a", stored.Conditions), (jump.Name, jump.Conditions.Conditions.Count));
            Assert.True(jump.Conditions.Evaluate());
        });

        CommandUtil.DeserializeCommandBase64(Blob(JumpUuid, "04000000"), []);
        // Comparing the whole error list also proves that versions 1 to 3 were read without a
        // complaint.
        Assert.Equal(["[ERR] [Statemachine] JumpCmd: Unknown data blob version: 4"], game.Errors);
    }

    [Fact]
    public void ReferencesSurviveNestingInTheSideList()
    {
        Assets.Store.Set("yes", new Switch(true));
        Assets.Store.Set("no", new Switch(false));

        // An inner list means "and": yes and no give false, so the result rests on the nested
        // "or", true here and false in the next line. A reference resolved to the wrong slot would
        // swap the switches and change a result.
        Assert.True(Assets.Parse<ConditionList>("or: [[testSwitch: yes, testSwitch: no], or: [testSwitch: yes]]").Evaluate());
        Assert.False(Assets.Parse<ConditionList>("or: [[testSwitch: yes, testSwitch: no], or: [testSwitch: no]]").Evaluate());
    }

    [Fact]
    public void TheAuthoringCheckFindsDuplicateAndUnknownLabels()
    {
        var list = Assets.Parse<CommandList>("[label: a, label: a, jump: b]");

        Assert.False(list.SanityCheck(list, ValidateLogger.Instance));

        // Both problems are reported in one pass; the check does not stop at the first.
        Assert.Equal(["Duplicate Label in CommandList: a", "JumpCmd references unknown label: b"], game.Errors);
    }

    [Fact]
    public void EveryCommandAndConditionHasAUuidAndAKeyOfItsOwn() => Assert.All([typeof(ICommand), typeof(ICondition)], kind =>
    {
        // Commands and conditions are checked as separate groups. A type without its definition
        // attribute fails here too, through the null reference.
        var types = ProgramTypes.ConcreteSubtypesOf(kind).ToList();
        Assert.Distinct(types.Select(type => type.GetCustomAttribute<ScriptDefinitionAttribute>()!.UUID));
        Assert.Distinct(types.Select(type => type.GetCustomAttribute<ScriptDefinitionAttribute>()!.KeyFor(type)));
    });

    private sealed record Switch(bool On);

    [CommandDefinition("00000000-0000-0000-0000-000000000001", "Test/Note")]
    private sealed class TestNoteCmd : ICommand
    {
        /// <summary>
        /// Shorthand lets a script write "testNote: round" in place of a nested block naming the
        /// property.
        /// </summary>
        [Shorthand] public required string Text { get; init; }

        public override void Update(StateMachineContext ctx) => Notes.Add(Text);
    }

    [ConditionDefinition("00000000-0000-0000-0000-000000000002", "Test/Notes")]
    private sealed class TestNotesCondition : ICondition
    {
        public NumericComparator Comp { get; init; }
        public int Count { get; init; }

        /// <summary>
        /// The number of notes is the left operand, so "less, count: 3" holds while there are fewer
        /// than three.
        /// </summary>
        public override bool Evaluate() => Comp.Eval(Notes.Count, Count);
    }

    [ConditionDefinition("00000000-0000-0000-0000-000000000003", "Test/Switch")]
    private sealed class TestSwitchCondition : ICondition
    {
        [Shorthand] public required Switch Target { get; init; }

        public override bool Evaluate() => Target.On;
    }
}
