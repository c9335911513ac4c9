using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The pieces that upgrade sheets share.</summary>
public static class UpgradeKit
{
    public const float ButtonWidth = 176;

    private const float TileSize = 60;

    /// <summary>Tightens the sheet's body, so that it leaves more of its subject in view, and frames that subject.</summary>
    public static SheetFraming Framing(this ScreenFrame sheet)
    {
        sheet.Body.Gap(Theme.Step);
        return sheet.Root.Object.Add(new SheetFraming { Panel = sheet.Panel });
    }

    /// <summary>A captioned figure on a card. <paramref name="formatKey"/> is a text that gives it a unit.</summary>
    public static AreaInfoEntry Figure(string icon, string key, string formatKey = "common.value", TextStyle? style = null)
    {
        var value = Text(formatKey, style ?? TextStyle.Body.OneLine);
        return Figure(key, value, Centered(Icon(icon, (style ?? TextStyle.Body).Size * 1.4f), value).Gap(4));
    }

    /// <summary>A captioned figure that stands somewhere in <paramref name="content"/>.</summary>
    public static AreaInfoEntry Figure(string key, LocalizableText value, Widget content)
    {
        var sparks = UiEffects.Emitter(UiEffects.BarSparks).Pinned(Align.Center, Align.Center);
        var card = Card(Text(key, TextStyle.Small.OneLine), content, sparks)
            .Gap(0).Packed(Align.Center).Padded(new Edges(6, 6, 6, 10)).Grow();
        return new AreaInfoEntry { Text = value, Fx = sparks, Animator = Jumping(content) }.Driving(card);
    }

    /// <summary>An upgrade under its title. The texts are ID.title and the description lines ID.LINE.</summary>
    public static UpgradeEntry Offer(string id, string icon, string currency, params string[] lines)
    {
        LocalizableText[] descriptions = [.. lines.Select((line, index) => Description($"{id}.{line}", shown: index == 0))];
        var title = Text($"{id}.title", TextStyle.Body.OneLine);
        return Offer(id, currency, Row(Tile(icon), Lines([title, .. descriptions])), descriptions);
    }

    /// <summary>A card of any content, with a price button at its right. Only a button for chips does not repeat.</summary>
    public static UpgradeEntry Offer(string id, string currency, Widget content, params LocalizableText[] descriptions)
    {
        var card = OfferCard(id, currency, content, out var button, out var price, out var check);
        return new UpgradeEntry { UpgradeButton = button, CostText = price, Checkmark = check, DescList = descriptions }
            .Driving(card);
    }

    public static Image OfferCard(
        string id, string currency, Widget content, out StatefulButton button, out LocalizableText price, out Widget check)
    {
        button = PriceButton(id, currency, out price).Wide(ButtonWidth);
        button.EnableTapAndHold = currency != "chip";
        check = Centered(Icon("check", 44), Text("common.max", TextStyle.Body.OneLine.In(Theme.Gain)))
            .Sized(ButtonWidth, Theme.ButtonHeight).Hidden();
        return CardRow(content.Grow(), button, check).Padded(new Edges(10, 8, 10, 12));
    }

    /// <summary>Puts the buttons ID.previous and ID.next beside the sheet's title.</summary>
    public static Widget Arrows(this ScreenFrame sheet, out StatefulButton previous, out StatefulButton next)
    {
        previous = IconButton($"{sheet.Id}.previous", "previous", Tone.Gold);
        next = IconButton($"{sheet.Id}.next", "next", Tone.Gold);
        return Row(previous, Spacer(), next)
            .Pinned(Align.Stretch, Align.Start).Margin(new Edges(76, Theme.Step)).Into(sheet.Panel.Object);
    }

    /// <summary>A level over the bar to its next milestone, on which a text names the multiplier that waits there.</summary>
    public static Widget Milestones(string multiplierKey, out MilestoneBar bar)
    {
        var level = Text("common.level", TextStyle.Heading).Left().Grow();
        var star = Amount("star", out var nextLevel, TextStyle.Body.OneLine.In(Theme.Quiet));
        var multiplier = Text(multiplierKey, TextStyle.Small.Outlined.OneLine);
        bar = new MilestoneBar(GlidingSlider(Theme.Gold, multiplier, 32), level, nextLevel, multiplier);
        return Column(Row(level, star), bar.Slider.Slider).Gap(4);
    }

    public static LocalizableText Description(string key, bool shown = true) =>
        Small(key).Styled(line => line.Visible = shown);

    public static Image Tile(string icon) => IconTile(icon, TileSize);

    /// <summary>Gives a piece the animator state and trigger "Jump".</summary>
    public static Animator Jumping(Widget piece, float swell = 0.3f) => new Animator
    {
        States =
        [
            new Clip(AreaInfoEntry.Jump, 0.3f, t => piece.Object.LocalScale = new Vector3(1 + swell * MathF.Sin(t * MathF.PI))),
        ],
        Transitions = [Transition.OnTrigger(AreaInfoEntry.Jump, AreaInfoEntry.Jump)],
    }.Driving(piece);
}
