using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The farm's sheet, and the labels over its fields.</summary>
public static class FarmScreens
{
    private static readonly Template<CarrotFarmingUi> RipeLabel = new("carrots ripe", root =>
    {
        var face = Theme.OverWorld(Theme.Pill(Theme.Panel));
        var bubble = Box(face, Amount("carrot", out var carrots, TextStyle.Heading)).Padded(new Edges(12, 6, 18, 6));
        Stack(bubble).Free().Into(root);
        var jump = new Clip("Jump", 0.45f, t => bubble.Offset = new Vector2(0, 18 * MathF.Sin(t * MathF.PI)));
        var animator = new Animator { States = [jump], Transitions = [Transition.OnTrigger(CarrotFarmingUi.JumpTrigger, jump.Name)] };
        return new CarrotFarmingUi { Text = carrots, Animator = animator.Driving(bubble) };
    });

    public static Template<UpgradeCarrotFarmScreen> Upgrade { get; } = Sheet("farm", "farm.title", sheet =>
    {
        var parts = sheet.Building(
            "carrot",
            "cash",
            Figure("carrot", "farm.yield", style: TextStyle.Heading).As(out var carrots),
            Figure("field", "farm.fields", style: TextStyle.Heading).As(out var fieldCount));
        sheet.Add(Offer("farm.field", "field", "cash", "gain", "max").As(out var field), Small("farm.hint"));
        field.UpgradeButton.EnableTapAndHold = false;

        return new UpgradeCarrotFarmScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            Parts = parts,
            PriceInfo = carrots,
            FieldsInfo = fieldCount,
            BuyField = field,
        };
    });

    public static CarrotFarmingUiManager Labels(HudFrame hud) =>
        hud.Context.WorldLayer.Child("Carrot labels").Add(new CarrotFarmingUiManager { FarmingUiPrefab = RipeLabel });
}
