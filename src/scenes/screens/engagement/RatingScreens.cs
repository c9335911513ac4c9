/*
 * Builds the star prompt and the feedback dialog, and AddTo gives both to the town's rating
 * context with the rating settings from the app's configuration. In the prompt each star is a
 * button with a grey star and a filled one in the same place. The screen gets the buttons and the
 * filled stars as two arrays with matching indexes.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The rating prompt.</summary>
public static class RatingScreens
{
    private const float StarSize = 72;

    private static readonly Template<RatingInteractiveScreen> Stars = Dialog("rating", "rating.title", box =>
    {
        // ToArray matters here: a lazy query would make new icons each time it was read, and
        // ActiveStars would then hold other images than the ones inside the buttons.
        var filled = Enumerable.Range(0, 5).Select(_ => Icon("star", StarSize)).ToArray();
        // Array indexes start at 0 but ratings at 1, so the button at index 0 is named
        // rating.star.1 and the last one rating.star.5.
        var buttons = filled.Select((star, index) => StarButton(index + 1, star)).ToArray();
        box.Add(
            Hero("heart", 88),
            Text("rating.message"),
            Centered([.. buttons]).Margin(Theme.Step),
            Column(Button("rating.rate", "rating.rate").As(out var rate)).As(out var actions));
        return new RatingInteractiveScreen
        {
            ScreenId = box.Id,
            StarButtons = buttons,
            ActiveStars = filled,
            ActionsContainer = actions,
            RateButton = rate,
        };
    });

    private static readonly Template<RatingFeedbackScreen> Feedback = Dialog("ratingFeedback", "ratingFeedback.title", box =>
    {
        box.Add(Icon("mail", 96), Text("ratingFeedback.message").Margin(Theme.Step));
        return new RatingFeedbackScreen
        {
            ScreenId = box.Id,
            CloseButton = box.Button("ratingFeedback.close", "ratingFeedback.close", Tone.Quiet),
            FeedbackButton = box.Button("ratingFeedback.send", "ratingFeedback.send"),
        };
    });

    public static void AddTo(SceneObject scene) => scene.Child("rating").Add(new RatingContext
    {
        RatingInteractiveScreen = Stars,
        RatingFeedbackScreen = Feedback,
        Config = Lifecycle.Config.RatingConfig,
    });

    private static StatefulButton StarButton(int stars, Image filled)
    {
        // The grey star stays in place at 45 percent opacity, so it is what remains when the
        // filled one is hidden.
        var empty = Icon(new IconSprite("star", Grey: true), StarSize).Styled(star => star.Alpha = 0.45f);
        return Pressable($"rating.star.{stars}", null, null, Stack(empty, filled));
    }
}
