/*
 * Keeps one controller per screen type in a table held by the runtime. A controller claims its
 * type's slot when created and gives it up when destroyed. The static properties look the slot up
 * on each access, and throw if it is empty.
 */
namespace com.quorvelgames.ui;

/// <summary>One of the scene's three screen stacks.</summary>
public sealed class ScreenController : AbstractScreenController
{
    /// <summary>The stack of nearly all screens. Where a scene may lack one, ask <see cref="GetByType"/>.</summary>
    public static ScreenController MenuInstance => Require(ScreenType.Menu);

    public static ScreenController TutorialInstance => Require(ScreenType.Tutorial);
    public static ScreenController UiFxInstance => Require(ScreenType.UI_FX);

    private static Slots Live => Runtime.Get<Slots>();

    public static ScreenController? GetByType(ScreenType type) => Live.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        if (Type != ScreenType.None && !Live.TryAdd(Type, this))
        {
            Object.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A duplicate turned away in OnCreate does not hold the slot, so its destruction must
        // leave the entry alone.
        if (GetByType(Type) == this)
        {
            Live.Remove(Type);
        }
    }

    private static ScreenController Require(ScreenType type) =>
        GetByType(type) ?? throw new InvalidOperationException($"The scene has no {type} screen controller.");

    private sealed class Slots : Dictionary<ScreenType, ScreenController>;
}
