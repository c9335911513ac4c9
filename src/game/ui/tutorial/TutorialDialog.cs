namespace quorvel.tutorial;

/// <summary>
/// One thing that the host says, as content writes it. It is a screen template of its own, whose screen id and interface id
/// are the key of its text.
/// </summary>
public sealed class TutorialDialog : ITemplate<TutorialScreen>
{
    /// <summary>The asset that gives dialogs their look.</summary>
    public const string BuilderAsset = "tutorial.dialog";

    public delegate TutorialScreen Builder(TutorialDialog dialog, SceneObject root);

    public enum HostMood { Smile, Cheer, Wink }

    public enum Edge { Bottom, Top }

    [Shorthand]
    public required LocalizableTextProperty Text { get; init; }

    public HostMood Mood { get; init; }
    public Edge Place { get; init; }

    /// <summary>What ends the dialog. Only one that can be dismissed catches taps.</summary>
    public List<WaitForTutorialDialog.TutorialCondition> Until { get; set; } = [WaitForTutorialDialog.TutorialCondition.Dismiss];

    public bool CanBeDismissed => Until.Contains(WaitForTutorialDialog.TutorialCondition.Dismiss);
    public string Name => Text.Key;
    public TutorialScreen Prototype => Template.Prototype;

    private Template<TutorialScreen> Template => field ??= new(Name, root => Assets.Load<Builder>(BuilderAsset)(this, root));

    public TutorialScreen Instantiate(SceneObject? parent = null) => Template.Instantiate(parent);

    public TutorialScreen Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Template.Instantiate(position, rotation, parent);
}
