/*
 * Builds the screen that welcomes the player to a new city: the diorama's camera, a canvas with
 * heading, bonus, button and confetti, and two clips that fade it in and out. The clips animate
 * the widgets directly, while TownUnlockContext receives the clips and the widgets that it fills
 * or listens to. The widgets must therefore exist before the clips that capture them.
 */
using static quorvel.scenes.Kit;

namespace quorvel.scenes;

/// <summary>The scene between two cities: a model of the new one turns under its name.</summary>
public static class TownUnlockScene
{
    private const float Step = Theme.Step;

    public static void Build(SceneObject scene)
    {
        ScreenLayers.Build(scene);
        CityDiorama.AddCamera(scene);

        var clickCatcher = new PlainButton();
        var heading = Column(
            Text("townUnlock.welcome", TextStyle.Heading.Outlined),
            Value((TextStyle.Title with { Size = 56 }).Outlined.In(Theme.Gold)).As(out var name));
        var arrow = Icon("arrow-right", 56).Pinned(Align.Start, Align.Center, right: -104).Bobbing(12, 0).Hidden();
        var footer = Column(
            Plate(Icon("cash", 44), Text("cities.bonus", TextStyle.Heading.Outlined).As(out var multiplier))
                .Padded(new Edges(3 * Step, Step)).Aligned(Align.Center),
            Button("townUnlock.continue", "townUnlock.continue", Tone.Buy)
                .AtLeast(280, 72).Aligned(Align.Center).With(arrow).As(out var button));
        var confetti = UiEffects.Emitter(UiEffects.Confetti with { Burst = 70 }).Pinned(Align.Center, Align.Center);
        // Comes last on the canvas so that it covers everything else, and its negative margin
        // pushes it one step past the edges.
        var curtain = new Image { Sprite = Sprite.White, Color = Theme.Ink, Margin = -Step };
        ScreenLayers.NewCanvas(scene, CanvasLayer.Hud).With(
            clickCatcher,
            heading.Aligned(Align.Stretch, Align.Start).Margin(new Edges(2 * Step, 10 * Step)),
            footer.Gap(3 * Step).Aligned(Align.Stretch, Align.End).Margin(new Edges(2 * Step, 8 * Step)),
            confetti,
            curtain);

        // The parts overlap: the curtain is gone at t = 0.5, the heading grows from 0.4 to full
        // size between 0.1 and 0.55, and the footer appears between 0.5 and 0.8. Unlike t, which
        // runs from 0 to 1, the time of the confetti event is in seconds.
        var fadeIn = new Clip("FadeIn", TownUnlockContext.FadeSeconds, t =>
        {
            curtain.Alpha = 1 - Maths.SmoothStep(2 * t);
            heading.Object.LocalScale = new Vector3(0.4f + 0.6f * Overshoot(Maths.InverseLerp(0.1f, 0.55f, t)));
            footer.Alpha = Maths.InverseLerp(0.5f, 0.8f, t);
        })
        {
            Events = [new(0.4f, () => Celebrate(confetti))],
        };
        // The maximum keeps the curtain from brightening if the fade-in was cut short: from an
        // alpha of 0.3 it stays at 0.3 until t * t exceeds that, at about t = 0.55.
        var fadeOut = new Clip("FadeOut", TownUnlockContext.FadeSeconds, t => curtain.Alpha = Math.Max(curtain.Alpha, t * t));
        scene.Child("introduction").Add(new TownUnlockContext
        {
            TownName = name,
            TownMultiplier = multiplier,
            ClickCatcher = clickCatcher,
            ContinueButton = button,
            FadeIn = scene.Child("fade in").Add(new Animation { Clip = fadeIn }),
            FadeOut = scene.Child("fade out").Add(new Animation { Clip = fadeOut }),
            Arrow = arrow,
        });
    }

    private static void Celebrate(ParticleSystem confetti)
    {
        confetti.Play();
        MenuAudioSource.Instance?.PlayOneShot(Sounds.Fanfare);
    }
}
