namespace quorvel.ui;

/// <summary>The permanent interface of a town scene. It hides its controls while a menu is open.</summary>
public sealed class HudContext : Component
{
    private bool controlHideOverride;

    public static HudContext? Instance => Runtime.Find<HudContext>();

    /// <summary>The objects that carry the scene's own bars.</summary>
    public required SceneObject TopHud { get; init; }
    public required SceneObject BotHud { get; init; }
    public required InfoHud InfoHud { get; init; }
    public required CurrencyFxManager CurrencyFxManager { get; init; }

    /// <summary>Covers the screen. Rewards with no place of their own fly from its position.</summary>
    public required Widget RectTransform { get; init; }
    public required SceneObject TopControls { get; init; }
    public required SceneObject BotControls { get; init; }
    public required SceneObject InfoLayer { get; init; }
    public required SceneObject WorldLayer { get; init; }
    public required SceneObject ActionList { get; init; }
    public required SceneObject BoostDisplayList { get; init; }
    public required SceneObject EventButtonContainer { get; init; }

    /// <summary>Hidden controls stay hidden, menus or not, until they are shown again.</summary>
    public void SetControlsVisible(bool active)
    {
        controlHideOverride = !active;
        ShowControls(active);
    }

    public void SetWorldLayerVisible(bool active) => WorldLayer.SetActive(active);

    public void SetInfoLayerVisible(bool active) => InfoLayer.SetActive(active);

    public void AddActionButton(StatefulButton button, bool asFirst = false)
    {
        button.Into(ActionList);
        if (asFirst)
        {
            button.Object.SetSiblingIndex(0);
        }
    }

    public void AddBoostDisplay(SceneObject display) => display.SetParent(BoostDisplayList, keepWorldPose: false);

    public void AddEventButton(SceneObject button) => button.SetParent(EventButtonContainer, keepWorldPose: false);

    protected override void OnCreate() => BecomeInstance<HudContext>();

    protected override void OnUpdate()
    {
        if (!controlHideOverride)
        {
            ShowControls(ScreenController.MenuInstance.ScreenCount == 0);
        }
    }

    private void ShowControls(bool active)
    {
        TopControls.SetActive(active);
        BotControls.SetActive(active);
    }
}
