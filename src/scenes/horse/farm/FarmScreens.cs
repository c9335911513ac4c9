/*
 * Builds the farm's upgrade sheet and the ripe-carrot label as templates, and puts the label
 * manager on the HUD's world layer. Each template's builder lays out its widgets, catches some of
 * them in out variables and hands those to the component it returns. Labels passes RipeLabel to
 * the manager as the prefab for its labels.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.UpgradeKit;

namespace quorvel.scenes;

/// <summary>The farm's sheet, and the labels over its fields.</summary>
public static class FarmScreens
{
    private static readonly Template<CarrotFarmingUi> RipeLabel = new("carrots ripe", root =>
    {
        var face = Theme.OverWorld(Theme.Pill(Theme.Panel)) with { Outline = 5 };
        var bubble = Box(face, Amount("carrot", out var carrots, TextStyle.Title)).Padded(new Edges(16, 8, 26, 8));

        // Laid out large and shrunk, so that it stays sharp when the camera comes close.
        bubble.Object.LocalScale = new Vector3(0.56f);
        Stack(bubble).Free().Into(root);
        // Half a sine wave, so the bubble ends where it began: the offset is 0 at t = 0, 18 at t =
        // 0.5 and 0 again at t = 1.
        var jump = new Clip("Jump", 0.45f, t => bubble.Offset = new Vector2(0, 18 * MathF.Sin(t * MathF.PI)));
        // The name is read from the clip itself, so renaming the clip cannot leave the transition
        // pointing at nothing.
        var trigger = Transition.OnTrigger(CarrotFarmingUi.JumpTrigger, jump.Name);
        var animator = new Animator { States = [jump], Transitions = [trigger] };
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
