using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The race course's own dialogs and pages.</summary>
public static class CourseScreens
{
    /// <summary>Yes is to stay.</summary>
    public static Template<YesNoMessageBox> Exit { get; } = CommonDialogs.StayOrLeave("horse.exit", "city");
}
