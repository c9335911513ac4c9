namespace quorvel.scenes;

// A button's id is its interface id: tutorials and scripts know it by that.
public static partial class Kit
{
    public static StatefulButton Button(string id, string key, Tone tone = Tone.Primary, string? icon = null)
    {
        var label = Text(key, TextStyle.Body.Outlined with { MaxLines = 2 });
        return Button(id, tone, Centered(icon is null ? null : Icon(icon, 36), label));
    }

    /// <summary>A button around any content, which stands in a column. Its texts are outlined ones.</summary>
    public static StatefulButton Button(string id, Tone tone, params ReadOnlySpan<Component?> content) =>
        Pressable(id, Theme.Raised(Theme.ColorOf(tone)), Theme.Raised(Theme.Disabled), Tight(content))
            .Padded(new Edges(2 * Step, 4, 2 * Step, 4 + Theme.Lip))
            .AtLeast(Theme.ButtonHeight, Theme.ButtonHeight);

    public static StatefulButton IconButton(string id, string icon, Tone tone = Tone.Primary, float size = 56) =>
        Button(id, tone, Icon(icon, size * 0.6f)).Padded(new Edges(0, 0, 0, Theme.Lip)).AtLeast(0).Sized(size, size);

    /// <summary>A price beside its currency's icon, under an optional caption. Chips make it gold, all else green.</summary>
    public static StatefulButton PriceButton(string id, string currency, out LocalizableText price, string? captionKey = null)
    {
        var caption = captionKey is null ? null : Text(captionKey, TextStyle.Small.Outlined.OneLine);
        var amount = Amount(currency, out price, TextStyle.Body.Outlined.OneLine);
        var button = Button(id, currency == "chip" ? Tone.Gold : Tone.Buy, caption, amount).AtLeast(168, Theme.ButtonHeight);
        button.ButtonFx = UiEffects.Spending(currency);
        button.EnabledSound = new(Sounds.Upgrade);
        return button;
    }

    public static StatefulButton AdButton(string id, string key) => Button(id, key, Tone.Ad, "ad");

    /// <summary>A square button of the HUD: a large icon, over an optional caption.</summary>
    public static StatefulButton HudButton(string id, string icon, string? key = null, Tone tone = Tone.Primary) =>
        HudButton(id, Icon(icon, key is null ? 46 : 56), key is null ? null : Text(key, TextStyle.Small.Outlined.OneLine), tone);

    public static StatefulButton HudButton(string id, Component picture, Component? caption, Tone tone = Tone.Primary)
    {
        var (face, off) = (Theme.Raised(Theme.ColorOf(tone), 20), Theme.Raised(Theme.Disabled, 20));
        var size = caption is null ? 72 : 96;
        return Pressable(id, Theme.OverWorld(face), Theme.OverWorld(off), Tight(picture, caption))
            .Padded(new Edges(6, 2, 6, Theme.Lip + 2))
            .Sized(size, size);
    }

    /// <summary>A card that can be pressed as a whole. Disabled, it is marked as the chosen one.</summary>
    public static StatefulButton CardButton(string id, params ReadOnlySpan<Component?> content)
    {
        var chosen = Theme.CardFace(Theme.Gold.Lighter(0.7f)) with { Outline = 3, OutlineColor = Theme.Gold };
        return Pressable(id, Theme.CardFace(Theme.Card), chosen, Column(content).Packed(Align.Center))
            .Padded(new Edges(12, 10, 12, 14))
            .AtLeast(0, Theme.ButtonHeight);
    }

    /// <summary>One of a row of tabs. The tab that is showing is the one whose state is disabled.</summary>
    public static StatefulButton Tab(string id, string? key, string? icon = null)
    {
        var showing = Theme.Raised(Theme.ColorOf(Tone.Gold));
        var label = key is null ? null : Text(key, TextStyle.Body.Outlined.OneLine);
        var content = Centered(icon is null ? null : Icon(icon, 36), label);
        var tab = Pressable(id, Theme.Raised(Theme.ColorOf(Tone.Quiet)), showing, content);
        tab.DisabledSound = null;
        return tab.Padded(new Edges(Step, 0, Step, Theme.Lip)).High(56).Grow();
    }

    /// <summary>A button that looks like a link.</summary>
    public static StatefulButton TextButton(string id, string key) =>
        Pressable(id, null, null, Text(key, TextStyle.Small.In(Theme.Header))).Padded(Step).AtLeast(0, 56);

    /// <summary>Any content as a button, with the kit's sounds, sinking and tutorial highlight.</summary>
    public static StatefulButton Pressable(string id, PanelSprite? enabled, PanelSprite? disabled, Component content) =>
        new StatefulButton
        {
            Id = id,
            ContentTransform = content.With().Object.Widget,
            ContentOffset = new Vector2(0, 2 - (enabled?.Lip ?? 4)),
            EnabledImage = enabled,
            EnabledPressedImage = enabled is null ? null : Theme.Pressed(enabled),
            DisabledImage = disabled,
            DisabledPressedImage = disabled is null ? null : Theme.Pressed(disabled),
            EnabledSound = new(Sounds.Click),
            DisabledSound = new(Sounds.Denied),
            HighlightPrefab = UiEffects.TutorialPointer,
            EnableVibration = true,
        }.With(content);

    /// <summary>Holding the button repeats its press.</summary>
    public static StatefulButton Repeating(this StatefulButton button)
    {
        button.EnableTapAndHold = true;
        return button;
    }

    /// <summary>The button works even while a tutorial blocks the others.</summary>
    public static StatefulButton IgnoringTutorial(this StatefulButton button)
    {
        button.IgnoreTutorial = true;
        return button;
    }

    /// <summary>An invisible area that covers its parent and reports clicks. A tutorial can block it.</summary>
    public static SimpleButton ClickArea(string id) => new SimpleButton { Id = id }.Filling();

    private static Widget Tight(params ReadOnlySpan<Component?> content) => Column(content).Gap(0).Packed(Align.Center);
}
