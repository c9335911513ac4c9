/*
 * Builds the leaderboard page, its two kinds of row and the banner for passing a rival, and gives
 * them to a town through AddTo. Columns lays out both rows, which keeps place, picture, name and
 * income aligned between rivals and the player. The page holds both row templates and an empty
 * column for the entries. The banner runs by itself once created and reports its end to the
 * SimpleNotificationBanner beside it.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The leaderboard and its banner.</summary>
public static class LeaderboardScreens
{
    private const float BannerSeconds = 4;
    private const float BelowQuestCard = 200;

    /// <summary>The share of the banner's time that it takes to come, and again to go.</summary>
    private const float BannerSlide = 0.08f;

    private static readonly Template<LeaderboardEntry> RivalRow = new("leaderboard.rival", root =>
    {
        // The stripe fills the row behind the columns and goes to the entry as UnevenBg, so it can
        // be switched without touching the row's content.
        var stripe = new Image { Sprite = Theme.Flat(Theme.Card) }.Filling();
        var row = Row(stripe, Columns(TextStyle.Body, Icon("customer", 56).As(out var picture), Value().As(out var name),
            out var place, out var income)).Into(root);
        return new LeaderboardEntry
        {
            Row = row,
            PlaceText = place,
            IncomeText = income,
            PlayerNameText = name,
            ProfileImage = picture,
            UnevenBg = stripe,
        };
    });

    /// <summary>
    /// The player's own row has a fixed name and a crown, so it sets neither PlayerNameText,
    /// ProfileImage nor UnevenBg. Code that fills entries has to allow for that.
    /// </summary>
    private static readonly Template<LeaderboardEntry> OwnRow = new("leaderboard.you", root =>
    {
        var style = TextStyle.Body.Outlined;
        var columns = Columns(style, Icon("crown", 56), Text("leaderboard.you", style.OneLine), out var place, out var income);
        var row = Box(Theme.Raised(Theme.ColorOf(Tone.Gold)), columns).Padded(new Edges(0, 0, 0, Theme.Lip));
        return new LeaderboardEntry { Row = row.Named("leaderboard.you").Into(root), PlaceText = place, IncomeText = income };
    });

    private static readonly Template<LeaderboardScreen> Board = Page("leaderboard", "leaderboard.title", page =>
    {
        page.HeaderIcon("leaderboard");
        page.AddAbove(Small("leaderboard.hint").Margin(new Edges(0, 0, 0, Theme.Step)));
        return new LeaderboardScreen
        {
            ScreenId = page.Id,
            ScrollRect = page.Scroll,
            EntryContainer = page.Add(Column().Gap(2)).Object,
            EntryPrefab = RivalRow,
            EntryYouPrefab = OwnRow,
        };
    });

    private static readonly Template<LeaderboardNotification> RankUp = new("leaderboard.banner", root =>
    {
        var words = Lines(
            Text("leaderboard.rankUp", TextStyle.Body.Outlined.OneLine.In(Theme.Gold)),
            Text("leaderboard.passed", TextStyle.Small.Outlined.OneLine).As(out var name));
        // The top margin keeps the banner 200 units down, and the extra lip in the bottom padding
        // makes room for the raised edge of the face.
        var panel = Box(Theme.OverWorld(Theme.Raised(Theme.Header)), Row(Icon("customer", 64).As(out var picture), words))
            .Padded(new Edges(12, Theme.Step, 12, Theme.Step + Theme.Lip))
            .Wide(368).Aligned(Align.Center, Align.Start).Margin(new Edges(0, BelowQuestCard, 0, 0)).Named("leaderboard.banner");
        Stack(panel).Into(root);
        // Made before the clip, whose end calls its OnNotificationFinished.
        var banner = root.Add(new SimpleNotificationBanner());
        var slide = new Clip("Show", BannerSeconds, t =>
        {
            // Rises from 0 to 1 over the first 8 percent of the clip and falls again over the last
            // 8, which is 0.32 of the 4 seconds each way. At t = 0.04 it is 0.5, and at 0.98 it is
            // 0.25. The opacity follows it directly; only the movement goes through Overshoot.
            var shown = Math.Min(1, Math.Min(t, 1 - t) / BannerSlide);
            (panel.Alpha, panel.Offset) = (shown, new Vector2(0, 80 * (1 - Overshoot(shown))));
        })
        { Ended = banner.OnNotificationFinished };
        root.Add(new Animation { Clip = slide, PlaysOnCreate = true });
        return new LeaderboardNotification { Banner = banner, PlayerNameText = name, ProfileImage = picture };
    });

    public static void AddTo(SceneObject scene, LeaderboardContext.Mode mode, RivalList rivals) =>
        scene.Child("leaderboard").Add(new LeaderboardContext
        {
            TownMode = mode,
            LeaderboardScreen = Board,
            LeaderboardNotification = RankUp,
            Rivals = rivals,
        });

    /// <summary>
    /// Lays out one row and returns the two texts that change through the out parameters. The place
    /// has a fixed width of 44 and the name takes the spare room, so incomes line up at the right
    /// whatever the length of the name.
    /// </summary>
    private static Widget Columns(
        TextStyle style, Image picture, LocalizableText name, out LocalizableText place, out LocalizableText income) =>
        Row(
            Value(style.OneLine).As(out place).Wide(44).Right(),
            picture,
            name.Left().Grow(),
            Amount("cash", out income, style.OneLine))
            .Gap(12).Padded(new Edges(Theme.Step, 6, 12, 6)).Grow();
}
