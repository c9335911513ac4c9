/*
 * Builds the interface for one collectible around a live 3D preview of its trophy. Both layouts
 * start from a new Parts, which creates the texts, the bar, the preview camera and the stage. They
 * arrange those pieces in their own way and then call Entry, which hands the same objects to an
 * HE_CollectibleEntry. One Parts therefore belongs to one entry: what the entry changes is what
 * its layout shows.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.OddsKit;

namespace quorvel.scenes;

/// <summary>The two layouts of a collectible: a row of the cabinet, and the large card of a chest's reveal.</summary>
public static class CollectibleCards
{
    public static Template<HE_CollectibleEntry> ListRow { get; } = new("collectible", root =>
    {
        var parts = new Parts(size: 128, TextStyle.Body.OneLine);
        var text = Column(Row(parts.Header.Left().Grow(), parts.LevelTag), parts.Desc.Left(), parts.Boosts, parts.Bar);
        CardRow(parts.Showcase, text.Gap(3).Grow()).Padded(new Edges(10, 8, 12, 12)).Into(root);
        return parts.Entry();
    });

    /// <param name="ribbons">Float over the trophy.</param>
    public static HE_CollectibleEntry Large(params Component[] ribbons)
    {
        var parts = new Parts(size: 250, TextStyle.Heading);
        var card = Box(
            Theme.Flat(Theme.Panel, 24) with { Outline = 4, OutlineColor = Theme.Gold },
            parts.Showcase.With(ribbons),
            parts.Header,
            parts.Desc,
            Centered(parts.LevelTag, parts.Boosts).Gap(2 * Theme.Step),
            parts.Bar);
        return parts.Entry().Driving(card.Padded(2 * Theme.Step).Wide(400));
    }

    private sealed class Parts
    {
        /// <summary>
        /// These texts stay in fields because the layouts place the containers around them, the
        /// tag, the row and the bar, while Entry has to pass on the texts themselves.
        /// </summary>
        private readonly LocalizableText level = Text("common.level", TextStyle.Small.Outlined.OneLine);
        private readonly LocalizableText count = Text("common.fraction", TextStyle.Small.Outlined.OneLine);
        private readonly LocalizableText complete = Text("collectibles.complete", TextStyle.Small.Outlined.OneLine);
        private readonly LocalizableText boost = Text("collectibles.boost", TextStyle.Body.OneLine);
        private readonly LocalizableText nextBoost = Text("collectibles.nextBoost", TextStyle.Small.OneLine.In(Theme.Gain));
        private readonly Image maxBonus = Icon("check", 28);
        private readonly RawImage picture;
        private readonly UiCamera camera;
        private readonly SceneObject stage;

        public Parts(float size, TextStyle header)
        {
            // The view is 1.22 times the trophies' common height, about 5.1 units for 4.2, which
            // leaves a margin above and below the model.
            picture = StillPreview(size, size, TrophyModels.Height * 1.22f, pitch: 14, yaw: 180, out camera, out stage);
            // The clip's t runs from 0 to 1 over 6 seconds. One full sine wave swings the stage
            // between 152 and 208 degrees and ends where it began, so the loop has no jump.
            var sway = new Clip("Sway", 6, t => stage.LocalRotation = Maths.Yaw(180 + 28 * MathF.Sin(t * MathF.Tau)))
            {
                Loops = true,
            };
            stage.Add(new Animation { Clip = sway, PlaysOnCreate = true, Cosmetic = true });
            Showcase = new Image { Sprite = Theme.Showcase }.With(Shape("glow", Color.White.WithAlpha(0.4f), size), picture);
            Header = Value(header);
            LevelTag = Tag(Theme.Header, level);
            Boosts = Row(boost, nextBoost, maxBonus);
            // Both texts are stacked on the same spot of the bar, so they would overlap if shown
            // together.
            Bar = GlidingBar(Theme.Gold, Stack(count, complete));
        }

        public Image Showcase { get; }
        public LocalizableText Header { get; }
        public LocalizableText Desc { get; } = Value(TextStyle.Small.OneLine);
        public Image LevelTag { get; }
        public Widget Boosts { get; }
        public ResponsiveProgressBar Bar { get; }

        public HE_CollectibleEntry Entry() => new()
        {
            HeaderText = Header,
            DescText = Desc,
            LevelText = level,
            CountText = count,
            CurBoost = boost,
            NextBoost = nextBoost,
            MaxBonus = maxBonus,
            MaxCountText = complete,
            UiCamera = camera,
            RawImage = picture,
            Scene = stage,
            Slider = Bar,
            AddedFragmentSfx = Sounds.Pop,
            NextLevelSfx = Sounds.Upgrade,
            NextLevelFx = UiEffects.Stars,
        };
    }
}
