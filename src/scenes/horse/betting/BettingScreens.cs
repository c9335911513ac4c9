/*
 * Defines the betting office sheet, the lane template it is given for its races, the dialog of
 * odds and the overlay for a prize, along with two displays of the player's slips. Each template
 * builds its widgets, keeps hold of those that change and passes them to a screen component, which
 * is where the behaviour lies. Office ties them together by handing Lane, Odds and Prize to the
 * BettingOfficeScreen. In a lane, a slider moves the horse along and an animator adds the jump on
 * top.
 */
using static quorvel.scenes.Kit;
using static quorvel.scenes.OddsKit;

namespace quorvel.scenes;

/// <summary>The betting office, its table of odds and its prize.</summary>
public static class BettingScreens
{
    private const float LaneHeight = 78;
    private const float HorseWidth = 116;

    private static readonly Color Turf = Color.Hex(0x58B04C);

    private static readonly Template<BettingOfficeRaceLane> Lane = new("betting.lane", root =>
    {
        var picture = StillPreview(HorseWidth, 84, 5.2f, pitch: 10, yaw: 105, out var camera, out var stage);
        var horse = HorseTemplates.Horse(stage, hoofVolume: 0.2f);
        // Covers the renderers that the horse has at this moment; one that is added later keeps
        // its own layer.
        horse.Object.GetAllInChildren<Renderer>().ForEach(figure => figure.Object.Layer = Layers.Ui);

        // The horse rides on the tip of a bar that is not seen.
        var runner = Stack(picture).Pinned(Align.End, Align.End, right: HorseWidth / 2, up: 4);
        var run = Stack(runner).Filling();
        // The runner is shifted by half its width, so the horse's middle sits on the tip. The left
        // margin of 54 lets a horse at zero overhang the lane by only 4. The right margin of 34
        // stops the tip where the finish line begins, which is 14 + 19.5 = 33.5 from the edge.
        var slider = new Slider { Fill = run }.With(run).Filling()
            .Margin(new Edges(HorseWidth / 2 - 4, 0, HorseWidth / 2 - 24, 0));
        var confetti = UiEffects.Emitter(UiEffects.Confetti with { Burst = 40, Area = default }).Pinned(Align.End, Align.Center);
        var name = Text("betting.lane", TextStyle.Small.Outlined.OneLine).Pinned(Align.End, Align.End, right: -44, up: 2);
        var track = new Image { Sprite = Theme.Flat(Turf.Lighter(0.12f), 14) with { BottomFill = Turf } }
            .With(Rail(), FinishLine(), slider, name, confetti).High(LaneHeight).Grow();
        var amount = Value(TextStyle.Small.OneLine.In(Theme.Ink));
        var prize = Card(Icon("cash", 44).Aligned(Align.Center).As(out var icon), amount)
            .Gap(0).Packed(Align.Center).Padded(new Edges(4, 2, 4, 6)).Sized(104, LaneHeight);
        Row(track, prize).Into(root);
        return new BettingOfficeRaceLane
        {
            RewardImage = icon,
            RewardText = amount,
            PlaceText = name,
            Slider = slider,
            ParticleFx = confetti,
            SpeedFactor = 0.6f,
            Animator = Victory(picture, prize).Driving(runner),
            UiCamera = camera,
            RawImage = picture,
            Horse = horse,
        };
    });

    /// <summary>
    /// The column starts empty; the screen receives it as the container, together with the row
    /// template to fill it with.
    /// </summary>
    private static readonly Template<BettingInfoScreen> Odds = Dialog("bettingOdds", "bettingOdds.title", box =>
    {
        box.Add(Small("bettingOdds.hint"), Column().As(out var rows));
        return new BettingInfoScreen { ScreenId = box.Id, Container = rows.Object, Row = OddsRow };
    });

    /// <summary>
    /// The collect button is passed as the CloseButton, so collecting and closing are one action.
    /// </summary>
    private static readonly Template<BettingRewardScreen> Prize = Overlay("bettingPrize", overlay =>
    {
        overlay.Add(
            Text("bettingPrize.title", TextStyle.Title.Outlined.In(Theme.Gold)).As(out var place),
            Hero(Icon("cash", 160).As(out var icon), 200),
            Text("bettingPrize.amount", TextStyle.Title.Outlined).As(out var amount),
            Button("bettingPrize.claim", "common.collect", Tone.Buy).Wide(280).Aligned(Align.Center).As(out var claim));
        return new BettingRewardScreen
        {
            ScreenId = overlay.Id,
            PlaceText = place,
            RewardImage = icon,
            RewardText = amount,
            CloseButton = claim,
            FadeInSound = Sounds.Reward,
        };
    });

    public static Template<BettingOfficeScreen> Office { get; } = Sheet("betting", "betting.title", sheet =>
    {
        sheet.HeaderIcon("ticket");
        sheet.Title.Margin(new Edges(60, 0));
        sheet.AddBelow(SlipCard());
        var bet = PriceButton("betting.bet", "ticket", out var price, "betting.bet");
        // The price text is not passed on to the screen, so the single ticket is written here
        // whenever the sheet is built.
        price.SetText(1);
        // No lane is put into the body here; the screen gets the body and the Lane template. The
        // slip card was added below already, so the bet button follows it.
        return new BettingOfficeScreen
        {
            ScreenId = sheet.Id,
            Framing = sheet.Framing(),
            Lane = Lane,
            BettingOfficeLaneContainer = sheet.Body.Object,
            PlaceBet = sheet.AddBelow(bet),
            InfoButton = sheet.InfoButton(),
            RewardScreen = Prize,
            InfoScreen = Odds,
            HorseRaceStartClip = new(Sounds.RaceStart),
            HorseRaceDoneClip = new(Sounds.Fanfare),
        };
    });

    /// <summary>The slips in small, for the HUD.</summary>
    public static BettingSlipDisplay SlipPlate()
    {
        // The HUD has room for a bare value only, whereas SlipCard puts the same NextText into a
        // translated sentence. Both supply all three texts that BettingSlipDisplay takes.
        var light = TextStyle.Small.OneLine.In(Theme.Gold);
        var plate = Plate(
            Icon("ticket", 32),
            Value(TextStyle.Small.OneLine.In(Color.White)).As(out var amount),
            Value(light).As(out var next),
            Text("betting.full", light).As(out var full));
        return new BettingSlipDisplay { AmountText = amount, NextText = next, FullText = full }.Driving(plate.Named("hud.slips"));
    }

    private static BettingSlipDisplay SlipCard()
    {
        var card = CardRow(
            Icon("ticket", 52),
            Lines(
                Value(TextStyle.Heading).As(out var amount),
                Text("betting.next", TextStyle.Small.OneLine).As(out var next),
                Text("betting.full", TextStyle.Small.OneLine).As(out var full)));
        return new BettingSlipDisplay { AmountText = amount, NextText = next, FullText = full }.Driving(card);
    }

    private static Widget Rail()
    {
        // Each of the nine posts comes after a spacer and one more spacer closes the row, which
        // gives ten gaps. The widgets are created anew for every post, since each needs its own
        // place in the row.
        var posts = Enumerable.Range(0, 9).SelectMany(_ => new Widget[] { Spacer(), Box(Theme.Pill(Color.White)).Sized(4, 16) });
        // The right margin of 36 ends the rail just short of the finish line.
        return Stack(Row([.. posts, Spacer()]).Gap(0), Box(Theme.Pill(Color.White)).High(4).Aligned(Align.Stretch, Align.Start))
            .Pinned(Align.Stretch, Align.Start).Margin(new Edges(Theme.Step, 14, 36, 0)).Styled(rail => rail.Alpha = 0.55f);
    }

    private static Widget FinishLine()
    {
        // Adding the row number i / 2 shifts the colours by one in every other row: squares 0 to 3
        // come out white, ink, ink, white. Two columns make eight rows, each an eighth of the lane
        // high, so the line spans the lane, and a width of a quarter keeps the squares square.
        var squares = Enumerable.Range(0, 16).Select(i => new Image
        {
            Sprite = Sprite.White,
            Color = (i + i / 2) % 2 == 0 ? Color.White : Theme.Ink,
            Height = LaneHeight / 8,
        });
        return Grid(2, [.. squares]).Gap(0).Wide(LaneHeight / 4).Pinned(Align.End, Align.Center, right: -14);
    }

    /// <summary>
    /// Moves the picture and not the runner around it, because the runner's place follows the
    /// slider; the jump and the run then do not overwrite each other.
    /// </summary>
    private static Animator Victory(Widget horse, Widget prize) => new()
    {
        States =
        [
            new Clip("Victory", 0.6f, t =>
            {
                // As t goes from 0 to 1 the horse hops twice, 22 high at 0.25 and 0.75, while the
                // prize swells once to 1.2 at 0.5. Both are back at rest at the end, so nothing
                // stays displaced.
                horse.Offset = new Vector2(0, 22 * MathF.Abs(MathF.Sin(t * MathF.Tau)));
                prize.Object.LocalScale = new Vector3(1 + 0.2f * MathF.Sin(t * MathF.PI));
            }),
        ],
        Transitions = [Transition.OnTrigger(BettingOfficeRaceLane.JumpTrigger, "Victory")],
    };
}
