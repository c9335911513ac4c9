namespace quorvel.scenes;

/// <summary>The canvases that carry screens and effects.</summary>
public static class ScreenLayers
{
    private static readonly Template<ClaimCashRewardsFX> CashClaim = UiEffects.Claim("cash", Sounds.Coins);
    private static readonly Template<ClaimCashRewardsFX> ChipClaim = UiEffects.Claim("chip", Sounds.Chips);
    private static readonly Template<ClaimCashRewardsFX> CarrotClaim = UiEffects.Claim("carrot", Sounds.Pop);

    /// <summary>Gives a scene its three screen stacks and its FX layer, and returns the stack of menus.</summary>
    public static ScreenController Build(SceneObject scene)
    {
        var menus = Stack(scene, CanvasLayer.Menus, AbstractScreenController.ScreenType.Menu);
        Stack(scene, CanvasLayer.Tutorial, AbstractScreenController.ScreenType.Tutorial);
        Stack(scene, CanvasLayer.Effects, AbstractScreenController.ScreenType.UI_FX).Object.Child("FX").Add(new FXLayerManager
        {
            CashClaimedFx = CashClaim,
            GoldChipClaimedFx = ChipClaim,
            CarrotClaimedFx = CarrotClaim,
            BettingSlipsFx = UiEffects.TicketsSpent,
            ChipFx = UiEffects.ChipsSpent,
        });
        return menus;
    }

    /// <summary>A stack of screens on a canvas of its own. One of type None is known only to whoever holds it.</summary>
    public static ScreenController Stack(SceneObject scene, CanvasLayer layer, AbstractScreenController.ScreenType type) =>
        NewCanvas(scene, layer).Object.Add(new ScreenController { Type = type });

    public static Canvas NewCanvas(SceneObject parent, CanvasLayer layer) =>
        parent.Child(layer.ToString()).Add(new Canvas(layer));
}
