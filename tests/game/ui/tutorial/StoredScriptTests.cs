/*
 * Checks that script entries can be read from binary records and that the content check reports
 * names it cannot resolve. The binary tests go through Read, which writes loose values in the
 * given order and lets a fresh entry deserialize them, so an argument list is the stored layout
 * itself. The leading integer tells the forms of a record apart. The content test works on an
 * edited copy of a lesson instead.
 */
namespace quorvel.tests;

public sealed class StoredScriptTests
{
    private static readonly CameraPositionInfo Pose = CameraRig.DefaultPose;

    [Fact]
    public void OlderFormsAreRead()
    {
        using var runtime = new TestRuntime();
        var screen = QuestScreens.Screen;

        // The 2 after the form number is the count of ids that follow.
        Assert.Equal(["a", "b"], Read<BlockButtonCmd>(1, 2, "a", "b").InterfaceIds);
        // This form holds a single flag, and all three visibilities take their value from it.
        Assert.True(Read<HudVisibleCmd>(1, true) is { ControlsVisible: true, WorldFxVisible: true, InfoLayerVisible: true });
        Assert.True(Read<SetTutorialSpeedBoost>(1, 2.5f) is { TimeScale: 2.5f, Disable: false });
        Assert.True(Read<SetCameraStateCmd>(1, true) is { SetActive: true, UseDefaultPosition: true });
        // Same, not Equal: the pose must come back as the very instance that was written, by way
        // of the reference list. In the next form a false stands where the pose was, and the
        // config is null.
        Assert.Same(Pose, Read<SetCameraStateCmd>(2, true, false, Pose).CameraConfig);
        Assert.Null(Read<SetCameraStateCmd>(3, true, false, false).CameraConfig);
        Assert.Equal(MoveCameraToAreaCmd.Target.Entrance, Read<MoveCameraToAreaCmd>(1, 2, false).TargetType);
        Assert.Equal([screen], Read<WaitForScreenEventCmd>(1, 1, screen).ScreenList);
        // Here a flag precedes the screen. True is followed by a screen, while false, as in the
        // next line, yields a null that still takes up a place in the list.
        Assert.Equal([screen], Read<WaitForScreenEventCmd>(2, 1, true, screen).ScreenList);
        Assert.Equal([null], Read<WaitForScreenEventCmd>(2, 1, false).ScreenList);
        Assert.False(Read<WaitForTutorialDialog>(1).IsFinished);
        Assert.False(Read<ParkingSpawnStateCmd>(2, true).IsActive);
    }

    [Fact]
    public void MembersAreStoredInTheirOrder()
    {
        using var runtime = new TestRuntime();

        // In this form the flag comes before the count of ids, so reading them in another order
        // would misplace both.
        Assert.True(Read<BlockButtonCmd>(2, true, 1, "a") is { IgnoreBackButton: true, InterfaceIds: ["a"] });
        Assert.True(Read<EnsureAreaCashCmd>(1, "x", 1, 3) is { AreaId: "x", StartLevel: 1, EndLevel: 3 });
        // EntranceVisited must match the last flag. The differing value before it exposes a reader
        // that takes the wrong one.
        Assert.True(Read<SpawnCustomerCmd>(1, 3, true, false) is { CustomerCount: 3, EntranceVisited: false });
        // Enums are stored as integers: 3 reads as GreaterOrEqual and, below, 4 as Greater.
        // Renumbering the enum would change the meaning of stored scripts. The comparator follows
        // the amount here but precedes the value in the other conditions.
        Assert.True(Read<CashCondition>(1, 7.0, 3) is { CashAmount: 7, Comparator: NumericComparator.GreaterOrEqual });
        Assert.True(Read<EntranceLevelCondition>(1, 5, 4, 9) is { EntranceIdx: 5, Comp: NumericComparator.Greater, Value: 9 });
        Assert.True(Read<PlayAreaCapacityCondition>(1, 4, 0.75f) is { Comp: NumericComparator.Greater, Value: 0.75f });
        Assert.True(Read<PlayAreaLevelCondition>(1, 4, 9, 3, "x") is { Value: 9, UpgradeType: TownPlayArea.UpgradeType.Seat });
    }

    /// <summary>
    /// Each row swaps one line of the lesson for one that names something unknown or, in the last
    /// row, a missing text.
    /// </summary>
    [Theory]
    [InlineData("press: [area01]", "press: [aera01]", "there is no button 'aera01'")]
    [InlineData("moveCameraToAnchor", "moveCameraToAnchor: attic", "there is no camera anchor 'attic'")]
    [InlineData("ensureAreaCash", "ensureAreaCash: { areaId: attic }", "there is no play area 'attic'")]
    [InlineData("press: [area01]", "jump: nowhere", "unknown label: nowhere")]
    [InlineData("press: [area01]", "waitForScreenEvent: [screens/attic]", "screens/attic")]
    [InlineData("press: [area01]", "say: tutorial.attic", "there is no text 'tutorial.attic'")]
    public void TheCheckRejectsUnknownNames(string line, string replacement, string finding)
    {
        using var content = new EditedContent();
        // The replacement carries its own dash so that it remains an item of the command list.
        content.ReplaceLine("tutorials/firstUpgrade.yaml", line, $"- {replacement}");

        var findings = ContentCheck.Run(content.Options);

        // One finding has to hold both the message and the file name. The colon after the name
        // requires that something such as a position follows it.
        Assert.Contains(findings, found => found.Contains(finding) && found.Contains("firstUpgrade.yaml:"));
    }

    private static T Read<T>(params object[] values) where T : ScriptEntry, new()
    {
        using var bytes = new MemoryStream();
        List<object?> references = [];
        // Writer and reader share this stream and reference list, which is how an object written
        // by WriteObject can be found again.
        var stream = new DatastreamWithObjects(bytes, references);
        foreach (var value in values)
        {
            // The runtime type of the boxed value picks the overload, so literals at the call must
            // have the stored type: 7.0 writes a double, 7 an int and 0.75f a float. Anything else
            // is written as an object reference.
            Action write = value switch
            {
                int number => () => stream.Write(number),
                float number => () => stream.Write(number),
                double number => () => stream.Write(number),
                bool flag => () => stream.Write(flag),
                string text => () => stream.Write(text),
                _ => () => stream.WriteObject(value),
            };
            write();
        }

        // Without the rewind, the entry would start reading at the end of what was just written.
        bytes.Position = 0;
        var entry = new T();
        entry.Deserialize(stream);
        return entry;
    }
}
