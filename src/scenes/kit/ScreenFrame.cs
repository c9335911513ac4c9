/*
 * Builds the widgets around a screen and wires the way it comes and goes. Dialog, Page, Sheet and
 * Overlay each call the one constructor and then adjust its panel. Kit.Framed puts Root into the
 * scene, lets the builder fill the frame, and calls Attach last, because Attach supplies only what
 * the builder left null. Both fades run through Pose, forwards to open and backwards to close.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>What surrounds a screen's content: backdrop, header, a body that scrolls if it must, and buttons.</summary>
public sealed class ScreenFrame
{
    public const float WidestPanel = 560;

    private const float Step = Theme.Step;
    private const float Corner = 24;
    private const float Inset = 2 * Step;
    private const float HeaderHeight = 76;
    /// <summary>
    /// Both the height limit of a sheet and the distance it slides, so that even the highest one
    /// starts wholly below its resting place.
    /// </summary>
    private const float HighestSheet = 640;

    private readonly Widget header;
    /// <summary>
    /// Hidden, like the footer, until a piece is added, so that an unused row shows no padding.
    /// </summary>
    private readonly Widget top = Column().Padded(new Edges(Inset, Inset, Inset, 0)).Hidden();
    private readonly Widget footer = Row().Gap(1.5f * Step).Padded(new Edges(Inset, Step, Inset, Inset)).Hidden();

    // Keeps a screen that is on its way out from answering twice.
    private readonly Widget shield = new Widget { BlocksPointer = true }.Hidden();
    /// <summary>
    /// Makes Pose move the panel up from below instead of scaling and fading it.
    /// </summary>
    private bool slides;

    private ScreenFrame(string id, LocalizableText title, float dimming)
    {
        (Id, Title) = (id, title);
        // The side padding of 76 keeps the title clear of the header icon, which ends at 16 + 52 =
        // 68, and keeps it centred whether or not there is an icon.
        header = Box(Theme.Raised(Theme.Header, Corner) with { SquareBottom = true }, title)
            .High(HeaderHeight).Packed(Align.Center).Padded(new Edges(HeaderHeight, 0, HeaderHeight, Theme.Lip));
        Body = Column().Gap(1.5f * Step).Padded(Inset);
        Scroll = Scrolling(Body).Grow();
        Panel = Box(Theme.Flat(Theme.Panel, Corner) with { Shadow = 16 }, header, top, Scroll, footer).Gap(0);
        Panel.BlocksPointer = true;
        // With a dimming of 0 it draws no sprite but still exists to take clicks. The negative
        // margin spreads it 8 units past the edges of Root.
        ClickCatcher = new PlainButton
        {
            Sprite = dimming > 0 ? Sprite.White : null,
            Color = Theme.Ink.WithAlpha(dimming),
            Cursor = CursorShape.Arrow,
            Margin = -Step,
        };
        // The order is the stacking: the catcher lies behind the panel, and the shield over both,
        // where it can block them.
        Root = Stack(ClickCatcher, Panel, shield);
    }

    public string Id { get; }
    public LocalizableText Title { get; }

    /// <summary>Covers the screen.</summary>
    public Widget Root { get; }
    public Image Panel { get; }

    /// <summary>The column that <see cref="Add"/> fills.</summary>
    public Widget Body { get; }
    public ScrollView Scroll { get; }

    /// <summary>All that lies beside the panel. It is outside the registry, so that no tutorial locks it.</summary>
    public PlainButton ClickCatcher { get; }

    /// <summary>The cross in the header, with the id ID.close. It appears once it has been asked for.</summary>
    public StatefulButton CloseButton =>
        field ??= IconButton($"{Id}.close", "close", Tone.Alert).Pinned(Align.End, Align.Start, -Step, -Step).Into(Panel.Object);

    /// <summary>Appends to the body and returns the piece.</summary>
    public T Add<T>(T piece) where T : Component => piece.Into(Body.Object);

    /// <summary>
    /// Pieces may be null, so a caller can write an optional one in place, as Kit.MessageBox does
    /// with its icon.
    /// </summary>
    public void Add(params ReadOnlySpan<Component?> pieces) => Body.With(pieces);

    /// <summary>Appends above the body, where it does not scroll: tabs, a summary.</summary>
    public T AddAbove<T>(T piece) where T : Component
    {
        top.Visible = true;
        return piece.Into(top.Object);
    }

    /// <summary>Appends to the row below the body, whose pieces share its width.</summary>
    public T AddBelow<T>(T piece) where T : Component
    {
        footer.Visible = true;
        footer.ItemAlign = Align.Stretch;
        // The footer brings 8 units of padding at its top, so the body's bottom padding drops from
        // 16 to 8 and the gap stays 16. Further calls set the same value again.
        Body.Padding = Body.Padding with { Bottom = Step };
        return piece.Grow().Into(footer.Object);
    }

    /// <summary>
    /// Buttons stand in the order of the calls and share the width equally, since AddBelow lets
    /// each grow with the same weight.
    /// </summary>
    public StatefulButton Button(string id, string key, Tone tone = Tone.Primary, string? icon = null) =>
        AddBelow(Kit.Button(id, key, tone, icon));

    /// <summary>Shows an icon at the header's left and returns it.</summary>
    public Image HeaderIcon(string name) => Icon(name, 52).Pinned(Align.Start, Align.Center, Inset, 3).Into(header.Object);

    internal static ScreenFrame Dialog(string id, string titleKey)
    {
        var frame = new ScreenFrame(id, HeaderText(titleKey), dimming: 0.6f);
        var margin = new Edges(Inset, Theme.InfoBarHeight + Step);
        frame.Panel.Aligned(Align.Stretch).AtMost(520).Margin(margin);
        // Gets the same margin that the panel has just been given, so the two must be changed
        // together.
        frame.Root.Object.Add(new ClearOfHost(frame.Panel, margin));
        return frame;
    }

    internal static ScreenFrame Page(string id, string titleKey)
    {
        var frame = new ScreenFrame(id, HeaderText(titleKey), dimming: 0.6f);
        // Leaves 88 units free above, for the counters and one step, and 32 below.
        frame.Panel.AtMost(WidestPanel).Margin(new Edges(Step, Theme.InfoBarHeight + Step, Step, 4 * Step));
        return frame;
    }

    internal static ScreenFrame Sheet(string id, string titleKey)
    {
        var frame = new ScreenFrame(id, HeaderText(titleKey), dimming: 0) { slides = true };
        frame.Panel.Aligned(Align.Stretch, Align.End).AtMost(WidestPanel, HighestSheet).Margin(new Edges(Step, 0));
        // The panel ends flush with the bottom edge, where round corners would leave gaps. The
        // cast holds because the constructor gave the panel a PanelSprite.
        frame.Panel.Sprite = (PanelSprite)frame.Panel.Sprite! with { SquareBottom = true };
        return frame;
    }

    internal static ScreenFrame Overlay(string id)
    {
        var frame = new ScreenFrame(id, HeaderText(""), dimming: 0.8f);
        frame.Panel.Aligned(Align.Stretch).AtMost(WidestPanel).Margin(new Edges(0, Theme.InfoBarHeight));
        frame.header.Visible = false;
        frame.Panel.Sprite = null;
        // With no panel to be seen, clicks between the pieces should reach the ClickCatcher
        // behind, and content may be drawn beyond the scroll area.
        frame.Panel.BlocksPointer = frame.Scroll.BlocksPointer = frame.Scroll.Clips = false;
        return frame;
    }

    /// <summary>Gives the screen this frame's fades, sounds and ways out.</summary>
    internal void Attach(IScreen screen)
    {
        var fadeIn = new Clip("FadeIn", Theme.FadeTime, t => Pose(t, opening: true));
        var fadeOut = new Clip("FadeOut", Theme.FadeTime, t => Pose(1 - t, opening: false));
        screen.FadeInSound ??= Sounds.Open;
        screen.FadeOutSound ??= Sounds.Close;
        // Retreat sets the panel's alpha only while its own opacity changes, and so leaves it to
        // Pose at other times.
        Root.Object.Add(new Retreat(() => IsCovered(screen), opacity => Panel.Alpha = opacity));
        if (screen is ICloseableScreen closeable)
        {
            // Reading CloseButton is what creates the cross, so a screen that brought its own
            // button gets none in the header.
            closeable.CloseButton ??= CloseButton;
            closeable.ClickCatcher ??= ClickCatcher;
        }

        // The first match wins: a screen that fits both kinds is driven by clips, and one that
        // fits neither gets no fades here.
        if (screen is IAnimatedScreen byClips)
        {
            (byClips.AnimationComp, byClips.FadeInAnim, byClips.FadeOutAnim) = (new Animation().Driving(Root), fadeIn, fadeOut);
        }
        else if (screen is AnimatorScreen byStates)
        {
            // Both clips report their end to the screen through the same callback.
            fadeIn.Ended = fadeOut.Ended = byStates.OnFade;
            byStates.Animator = new Animator { States = [fadeIn, fadeOut] }.Driving(Root);
            (byStates.FadeInState, byStates.FadeOutState) = (fadeIn.Name, fadeOut.Name);
        }
    }

    private static LocalizableText HeaderText(string key) => Text(key, TextStyle.Heading.Outlined);

    /// <summary>
    /// False when there is no controller above the screen, when the current screen is disposed, or
    /// when it is this screen itself.
    /// </summary>
    private static bool IsCovered(IScreen screen) =>
        screen.Object.GetInParents<AbstractScreenController>()?.CurrentScreen is { IsDisposed: false } top && top != screen;

    /// <summary>
    /// Takes shown from 0, gone, to 1, fully there. The shield is up for the whole of closing and
    /// is taken away again by the next opening.
    /// </summary>
    private void Pose(float shown, bool opening)
    {
        shield.Visible = !opening;
        ClickCatcher.Alpha = shown;
        if (slides)
        {
            // The cube slows the sheet as it arrives: at half time it is only 640 * 0.125 = 80
            // units below its place.
            Panel.Offset = new Vector2(0, -HighestSheet * MathF.Pow(1 - shown, 3));
            return;
        }

        // Opaque from half time on, while the scale is still settling from 0.85 towards 1.
        Panel.Alpha = Math.Min(1, 2 * shown);
        Panel.Object.LocalScale = new Vector3(0.85f + 0.15f * Overshoot(shown));
    }
}
