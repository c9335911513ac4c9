/*
 * Turns a tap on a world object into the screen, floor pan or decoration action that its kind
 * calls for. From start to destruction it is registered with the UI manager, whose notifications
 * carry the same id. A tap passes the tutorial's check first, then is reported, acted on and
 * announced through the event. The town and horse event contexts are reached through instances
 * that may be null, so an absent one is skipped.
 */
namespace quorvel.game;

/// <summary>
/// A tap target in the world that opens what belongs to its kind, and that the tutorial can highlight and block. Its object
/// needs a collider on <see cref="Layers.Clickable"/> and no renderer, or its floor moves it to another layer.
/// </summary>
public sealed class ClickableInfo : Component, IButton, IHighlightableUI
{
    private ButtonCheckDelegate? tutorialCheck;
    /// <summary>
    /// Stays null until a slot is handed over; until then a tap on a decoration runs no slot
    /// action.
    /// </summary>
    private DecorationVariationSlot? decoration;

    /// <summary>Raised after a tap was handled.</summary>
    public event Action? Clicked;

    public required ClickableType Type { get; init; }

    /// <summary>The hall that a target of the kind <see cref="ClickableType.PlayArea"/> stands for.</summary>
    public PlayArea? PlayArea { get; init; }

    public SceneObject? Highlight { get; init; }

    /// <summary>
    /// A hall's target uses its area id, so several halls stay distinguishable; other targets use
    /// the enum name, such as "Parking".
    /// </summary>
    public string InterfaceId => Type == ClickableType.PlayArea && PlayArea is not null ? PlayArea.AreaId : Type.ToString();

    public void SetTutorialCheckDelegate(ButtonCheckDelegate? check) => tutorialCheck = check;

    public void SetDecorationVariationSlot(DecorationVariationSlot slot) => decoration = slot;

    public void EnableHighlight() => Highlight?.SetActive(true);

    public void DisableHighlight() => Highlight?.SetActive(false);

    public void OnClick()
    {
        // Only an explicit false blocks the tap: without a delegate the result is null, and null
        // == false does not hold.
        if (tutorialCheck?.Invoke(this) == false)
        {
            return;
        }

        // Listeners hear of the tap before its screen opens, while Clicked subscribers run after
        // it.
        UIManager.Instance.NotifyButtonClicked(InterfaceId);
        Act();
        Clicked?.Invoke();
    }

    protected override void OnStart() => UIManager.Instance.RegisterUI(this);

    protected override void OnDestroy() => UIManager.Instance.UnregisterUI(this);

    private void Act()
    {
        switch (Type)
        {
            case ClickableType.Entrance:
                TownContext.Instance?.OpenEntranceUpgradeScreen();
                HorseEventContext.Instance?.OpenEntranceUpgradeScreen();
                break;
            // Without a hall this case does not match and nothing opens, yet the tap is still
            // reported and Clicked raised.
            case ClickableType.PlayArea when PlayArea is not null:
                TownContext.Instance?.OpenUpgradeScreen(PlayArea.Config);
                break;
            case ClickableType.Parking:
                TownContext.Instance?.OpenUpgradeParkingScreen();
                HorseEventContext.Instance?.OpenUpgradeParkingScreen();
                break;
            case ClickableType.HorseEventGrandStand:
                HorseEventContext.Instance?.OpenUpgradeGrandStandScreen();
                break;
            case ClickableType.HorseEventBettingOffice:
                HorseEventContext.Instance?.OpenBettingOfficeScreen();
                break;
            case ClickableType.HorseEventFarm:
                HorseEventContext.Instance?.OpenCarrotFarmScreen();
                break;
            case ClickableType.HorseEventStable:
                HorseEventContext.Instance?.OpenUpgradeStableScreen();
                break;
            case ClickableType.Manager:
                TownContext.Instance?.OpenManagerScreen();
                break;
            case ClickableType.Decoration:
                decoration?.OnClick();
                break;
            case ClickableType.FloorUp:
                AreaManager.Instance?.PanToNextFloor();
                break;
            case ClickableType.FloorDown:
                AreaManager.Instance?.PanToLastFloor();
                break;
        }
    }
}
