/*
 * Builds the templates through which quests are seen: a row, the dialog that lists the rows and
 * the banner for a finished quest, plus the HUD card that AddTo puts up. Row, banner and card get
 * their QuestView from Pieces, so a change there reaches all three, while each lays the returned
 * parts out in its own way. The dialog hands the row template and an empty column to its screen,
 * and AddTo hands the banner template to the town's quest context.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>Everything that shows quests: the screen with its rows, the HUD's card and the banner.</summary>
public static class QuestScreens
{
    private const float Step = Theme.Step;
    /// <summary>
    /// Length of the whole banner clip, coming and going included. PoseBanner also uses it to turn
    /// progress back into seconds, so the slide still takes 0.3 seconds if this changes.
    /// </summary>
    private const float BannerSeconds = 3.5f;
    private const float BannerSlideSeconds = 0.3f;

    public static Template<QuestEntry> Entry { get; } = new("quest", root =>
    {
        // Only the row passes a title; for the banner and the HUD card the view's TitleText stays
        // null.
        var (view, picture, rewards) = Pieces(TextStyle.Body, 60, Value(TextStyle.Small.OneLine.In(Theme.Header)));
        var claim = Button("quests.claim", "quests.claim", Tone.Buy).Wide(128);
        CardRow(picture, Lines(view.TitleText, view.DescText, view.ProgressSlider, rewards).Gap(4), claim).Into(root);
        return new QuestEntry { View = view, CollectBtn = claim, ClaimId = claim.InterfaceId, PendingId = "quests.pending" };
    });

    [Asset("screens/quests")]
    public static Template<QuestScreen> Screen { get; } = Dialog("quests", "quests.title", dialog =>
    {
        dialog.HeaderIcon("quest");
        dialog.Add(
            Small("quests.counter").As(out var counter),
            Column().Gap(1.5f * Step).As(out var rows),
            Column(Hero("trophy", 96), Text("quests.empty")).As(out var empty));
        return new QuestScreen
        {
            ScreenId = dialog.Id,
            MissionCounter = counter,
            ScrollContent = rows.Object,
            QuestEntryPrefab = Entry,
            EmptyNote = empty,
        };
    });

    public static Template<QuestCompleteBanner> Banner { get; } = new("quest banner", root =>
    {
        var (view, picture, rewards) = Pieces(TextStyle.Body, 72);
        var heading = Text("quests.complete", TextStyle.Heading.OneLine.In(Theme.Gain));
        var face = Theme.OverWorld(Theme.Flat(Theme.Panel, 24)) with { OutlineColor = Theme.Gold, Outline = 5 };
        var card = Box(face, Row(picture, Lines(heading, view.DescText, view.ProgressSlider, rewards).Gap(4)))
            .Padded(2 * Step).Named("quests.banner")
            .Aligned(Align.Stretch, Align.End).AtMost(460).Margin(new Edges(2 * Step, 0, 2 * Step, 140));
        Stack(card).Into(root);
        var banner = new QuestCompleteBanner { View = view, Sound = Sounds.Reward };
        // The banner must exist before the clip, because the clip's end is wired to its
        // OnAnimationDone. The clip plays on creation, so no caller has to start it.
        var clip = new Clip("Announce", BannerSeconds, t => PoseBanner(card, t)) { Ended = banner.OnAnimationDone };
        root.Add(new Animation { Clip = clip, PlaysOnCreate = true });
        return banner;
    });

    /// <summary>Gives a town its quests, and their card under the HUD's counters. An event's town passes the event.</summary>
    public static QuestButton AddTo(SceneObject scene, HudFrame hud, Action openScreen, IQuestEvent? questEvent = null)
    {
        var (view, picture, rewards) = Pieces(TextStyle.Small.In(Theme.Ink) with { MaxLines = 2 }, 48);
        var face = Theme.OverWorld(Theme.CardFace(Theme.Panel));
        // The rewards are hidden on this small card but still placed in it, since the view holds
        // the elements that Pieces built into that row.
        var content = Row(picture, Lines(view.DescText, view.ProgressSlider, rewards.Hidden()).Gap(4));
        var card = Pressable("hud.quests", face, face, content).Padded(new Edges(1.5f * Step, Step, 1.5f * Step, 1.5f * Step));
        hud.Quest.With(card.With(Badge().Named("hud.quests.badge").Hidden().As(out var badge)));
        scene.Child("quests").Add(new QuestContext { Event = questEvent, QuestCompleteBanner = Banner });
        return new QuestButton { Button = card, Badge = badge, View = view, OpenScreen = openScreen }.Driving(card);
    }

    /// <summary>
    /// Makes the view and the widgets it drives. The caller must place the returned picture and
    /// rewards, and also the view's description and slider, or they stay out of the layout.
    /// ProgressText needs no place of its own, being the slider's label already.
    /// </summary>
    private static (QuestView View, Widget Picture, Widget Rewards) Pieces(
        TextStyle style, float iconSize, LocalizableText? title = null)
    {
        var progress = Text("quests.progress", TextStyle.Small.Outlined.OneLine);
        var rewards = Row().Gap(2 * Step);
        // The two icons share one place in the stack returned below, and the check starts hidden,
        // so a fresh view looks undone.
        var (undone, done) = (Icon("quest", iconSize), Icon("check", iconSize).Hidden());
        var view = new QuestView
        {
            TitleText = title,
            DescText = Value(style),
            ProgressText = progress,
            ProgressSlider = Bar(label: progress, height: 26),
            DoneImage = done,
            UndoneImage = undone,
            Rewards =
            [
                Reward(rewards, "cash", reward => reward.Cash),
                Reward(rewards, "chip", reward => reward.Chips),
                Reward(rewards, "cash", reward => reward.HE_Cash),
                Reward(rewards, "carrot", reward => reward.HE_Carrots),
                Reward(rewards, "ticket", reward => reward.HE_BettingSlips),
                Reward(rewards, "key", reward => reward.HE_Keys),
            ],
        };
        return (view, Stack(undone, done), rewards);
    }

    /// <summary>
    /// Puts one amount into the row and pairs its text with the function that reads the figure from
    /// a reward. The elements join the row as the list in Pieces is evaluated, so the order there
    /// is the order on screen.
    /// </summary>
    private static QuestView.RewardElement Reward(Widget row, string icon, Func<QuestReward, double> amount) =>
        new(Amount(icon, out var text).Into(row.Object), text, amount);

    private static void PoseBanner(Widget card, float progress)
    {
        // The time to the nearer end of the clip, divided by the slide time and capped at 1. At
        // progress 0.05 that is 0.175 / 0.3, about 0.58; from about 0.086 to 0.914 the card is
        // fully in; at 0.97 it is back down to 0.35.
        var shown = Math.Min(1, Math.Min(progress, 1 - progress) * BannerSeconds / BannerSlideSeconds);
        card.Alpha = shown;
        card.Offset = new Vector2(0, -60 * (1 - Overshoot(shown)));
    }
}
