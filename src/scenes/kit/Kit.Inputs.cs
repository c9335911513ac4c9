/*
 * Makes the kit's inputs: two kinds of on/off control and a text field. Toggle swaps between two
 * finished contents, whereas Switch has a single knob and a lit track that an Animator moves and
 * fades. Both draw on SwitchTrack and Knob, so they share their measurements.
 */
namespace quorvel.scenes;

public static partial class Kit
{
    private const float SwitchWidth = 88;
    private const float SwitchHeight = 48;
    /// <summary>
    /// The distance of the knob's centre from the middle at either end: (88 - 48) / 2 = 20. With a
    /// knob 38 wide, its edge reaches 39 of the track's half width of 44, which leaves the same 5
    /// units as above and below it.
    /// </summary>
    private const float KnobTravel = (SwitchWidth - SwitchHeight) / 2;

    /// <summary>An on/off switch that is a stateful button.</summary>
    public static ToggleButton Toggle(string id) =>
        Toggle(id, SwitchTrack(Theme.Buy).With(Knob(KnobTravel)), SwitchTrack(Theme.Disabled).With(Knob(-KnobTravel)));

    /// <summary>A button that shows one of two contents in turn.</summary>
    public static ToggleButton Toggle(string id, Component on, Component off)
    {
        // Without face sprites the two contents are the button's whole look. They lie on top of
        // each other, and ToggleButton gets the object of each.
        var button = Pressable(id, null, null, Stack(on, off)).AtLeast(0, 56);
        return new ToggleButton { Button = button, OnContent = on.Object, OffContent = off.Object }.Driving(button);
    }

    /// <summary>An on/off switch whose knob slides.</summary>
    public static SliderToggleButton Switch(string id)
    {
        var (lit, knob) = (SwitchTrack(Theme.Buy), Knob(0));
        // Order matters: the lit track covers the grey one, which shows through as the lit one
        // fades, and the knob stays in front.
        var area = new Selectable { Id = id, Height = 56 }.With(SwitchTrack(Theme.Disabled), lit, knob);
        // The state and parameter names come from SliderToggleButton, which has to agree with this
        // animator on them. Switching off plays the same pose backwards.
        var animator = new Animator
        {
            States =
            [
                new Clip(SliderToggleButton.ActivationState, 0.12f, Pose),
                new Clip(SliderToggleButton.DeactivationState, 0.12f, t => Pose(1 - t)),
            ],
            Transitions =
            [
                Transition.When(SliderToggleButton.ActivatedParameter, true, SliderToggleButton.ActivationState),
                Transition.When(SliderToggleButton.ActivatedParameter, false, SliderToggleButton.DeactivationState),
            ],
        };
        return new SliderToggleButton { InterfaceId = id, Animator = animator.Driving(area) }.Driving(area);

        // Maps 0 to 1 onto an offset of -20 to 20: at 0 the lit track is transparent, at 0.5 the
        // knob is centred, at 1 it is on the right.
        void Pose(float on) => (lit.Alpha, knob.Offset) = (on, new Vector2(KnobTravel * (2 * Maths.SmoothStep(on) - 1), 0));
    }

    public static TextInput InputField(string id, string placeholderKey)
    {
        // Tags are not read here, so that typed angle brackets appear as they are instead of
        // styling the text.
        var label = PlainText(TextStyle.Body.OneLine, readsTags: false).Left();
        var placeholder = Text(placeholderKey, TextStyle.Body.OneLine.In(Theme.Disabled)).Left();
        return new TextInput
        {
            Id = id,
            Label = label,
            Placeholder = placeholder.Object.Widget,
            Sprite = Theme.Flat(Color.White) with { Outline = 3, OutlineColor = Theme.Disabled },
            Height = 56,
            Padding = new Edges(2 * Step, 0),
        }.With(placeholder, label);
    }

    private static Image SwitchTrack(Color color) => new Image { Sprite = Theme.Pill(color) }.Sized(SwitchWidth, SwitchHeight);

    private static Image Knob(float x) =>
        new Image { Sprite = Theme.Pill(Color.White) with { Shadow = 3 }, Offset = new Vector2(x, 0) }.Sized(38, 38);
}
