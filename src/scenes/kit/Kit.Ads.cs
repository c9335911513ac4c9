namespace quorvel.scenes;

// The pieces of an offer that is paid for by a rewarded ad.
public static partial class Kit
{
    /// <summary>The button that plays the ad. An owner of the no-ads boost reads the second text, if there is one.</summary>
    public static VideoAdButton VideoAd(string id, string placement, string key = "ad.watch", string? noAdsKey = "common.free")
    {
        var style = TextStyle.Body.Outlined.OneLine;
        var content = Centered(
            Icon("ad", 40).As(out var adIcon),
            Icon("gift", 40).As(out var noAdsIcon),
            Icon("refresh", 32).Spinning(secondsPerTurn: 1.2f).As(out var spinner),
            Text(key, style).As(out var adText),
            Text(noAdsKey ?? key, style).As(out var noAdText));
        var glow = Shape("spark", Theme.Gold, 28).Pinned(Align.End, Align.Start, right: Step, up: Step).Pulsing(0.3f);
        var button = Button(id, Tone.Ad, content).With(glow);
        return new VideoAdButton
        {
            PlacementId = placement,
            AdButton = button,
            LoadingSpinner = spinner.Object,
            AdsIcon = adIcon.Object,
            NoAdsIcon = noAdsIcon.Object,
            GlowObject = glow.Object,
            WatchVideoAdText = adText,
            WatchVideoNoAdText = noAdText,
        }.Driving(button);
    }

    /// <summary>A passing offer's button at the side of the HUD.</summary>
    public static Template<StatefulButton> OfferButton(string id, string icon, Tone tone = Tone.Ad) => new(id, root =>
        HudButton(id, Icon(icon, 50).Wiggling(), null, tone)
            .With(Icon("ad", 32).Pinned(Align.Start, Align.End, right: -2 * Step, up: -1.5f * Step))
            .Into(root));

    /// <summary>
    /// The dialog of an offer. The id is also its placement; its texts are ID.title and ID.desc, its buttons ID.watch and
    /// ID.cancel. <paramref name="unit"/> is the icon beside the value.
    /// </summary>
    public static Template<VideoAdMessageBox> OfferBox(string id, string icon, string unit) => Dialog(id, $"{id}.title", box =>
    {
        box.Add(
            Hero(icon, 120),
            Text($"{id}.desc").As(out var desc).Margin(new Edges(Step, 0)),
            Card(Amount(unit, out var value, TextStyle.Title.In(Theme.Gain))));
        return new VideoAdMessageBox
        {
            ScreenId = box.Id,
            DescText = desc,
            ValueText = value,
            CancelButton = box.Button($"{id}.cancel", "ad.decline", Tone.Quiet),
            VideoAdButton = box.AddBelow(VideoAd($"{id}.watch", id)),
        };
    });
}
