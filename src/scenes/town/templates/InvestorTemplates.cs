/*
 * Builds the investor's visit as a template: a pad, a drone with a passenger, a tap area and the
 * two timelines that drive them. The landing timeline starts the flight and, at touchdown, slows
 * the rotors and opens the offer; the lift-off timeline closes the tap area, spins the rotors up
 * and then sends the drone away. The drone's flight, rotors and passenger are separate clips whose
 * lengths come from the same constants as the timelines, so they stay in step. The city and race
 * course variants differ in place, paint, passenger and mode.
 */
namespace quorvel.scenes;

/// <summary>The investors: their pad, their drone, and the timelines of landing and lift-off.</summary>
public static class InvestorTemplates
{
    /// <summary>
    /// Length of both flight clips and of the landing timeline; with different values the rotors
    /// would slow down and the button appear before or after touchdown.
    /// </summary>
    private const float FlightSeconds = 4;
    private const float HopSeconds = 0.7f;

    // In the pad's frame, whose +z points at the camera.
    private static readonly Vector3 Sky = new(-26, 44, -14);
    /// <summary>
    /// Seat and Outside are relative to the craft, not to the pad, so the passenger travels with
    /// the drone.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.75f, -0.15f);
    private static readonly Vector3 Outside = new(-0.3f, 0, 2.7f);

    private static readonly ParticleStyle Glitter = new()
    {
        Mesh = MeshBuilder.Make(mesh => mesh.Sphere(default, new Vector3(0.3f, 0.5f, 0.3f), Paints.Yellow.Glowing, 4, 2), false),
        Rate = 14,
        Area = new Vector3(4.5f, 1, 4.5f),
        Lifetime = (1, 1.6f),
        Size = (0.4f, 0.8f),
        Speed = (2, 3.5f),
        Spread = 8,
    };

    private static readonly Template<StatefulButton> Button = Kit.OfferButton("hud.investor", "investor", Tone.Gold);

    private static readonly Template<VideoAdMessageBox> CashBox = Kit.OfferBox("investor", "investor", "cash");
    private static readonly Template<VideoAdMessageBox> CarrotBox = Kit.OfferBox("investorCarrots", "investor", "carrot");

    /// <summary>One for each city.</summary>
    public static IReadOnlyList<Template<InvestorContext>> InTown { get; } =
    [
        ForCity("desert", Paints.Orange, look: 0),
        ForCity("harbour", Paints.Blue, look: 0),
        ForCity("alpine", Paints.Red, look: 1),
        ForCity("island", Paints.Pink, look: 1),
        ForCity("neon", Paints.Black, look: 2),
    ];

    /// <param name="pad">Where the raised deck stands. Its legs block no path, so keep it off the customers' ways.</param>
    public static Template<InvestorContext> AtRaceCourse(Vector3 pad) =>
        Make("race course investor", pad, Paints.Green, look: 0, InvestorContext.Mode.HorseEvent);

    /// <param name="look">Which of the high rollers flies in.</param>
    private static Template<InvestorContext> Make(string name, Vector3 pad, Pigment paint, int look, InvestorContext.Mode mode)
    {
        // The painted body is built when the template is first used and then shared by its later
        // uses.
        var body = new Lazy<Mesh>(() => DroneModel.Body(paint, Paints.Gold));
        return new(name, root =>
        {
            root.LocalPosition = pad;
            root.Show("pad", DroneModel.Pad);
            // The camera looks along (1, 0, -1), and a yaw of -45 turns +z to (-1, 0, 1), straight
            // back at it.
            var site = root.Child("site", new Vector3(0.5f, DroneModel.PadHeight, -0.5f), yaw: -45);
            // Hidden until the landing timeline ends, and hidden again as soon as lift-off begins,
            // so the investor can be tapped only while on the pad.
            var tapArea = site.TapArea(new Patch(-3, -2.6f, 3, 3.6f), height: 3).Hidden();
            tapArea.Name = "Investor";

            // Created without clips, because the context needs these two objects while their clips
            // need the finished context and drone; the clips are set once both exist.
            var (landing, liftOff) = (site.Child("landing").Add(new Animation()), site.Child("lift-off").Add(new Animation()));
            var investor = new InvestorContext
            {
                LandingDirector = landing,
                LiftOffDirector = liftOff,
                ClickObject = tapArea.Add(new ClickableObject()),
                GlowFx = site.Child("glow").Add(new ParticleSystem { Style = Glitter }),
                InvestorAdButton = Button,
                TownMode = mode,
                MessageCashBox = CashBox,
                MessageCarrotBox = CarrotBox,
            };
            var drone = Drone(site, body.Value, CustomerLooks.Special[look]);
            drone.DroneLanded += investor.OnDroneLanded;
            (landing.Clip, liftOff.Clip) = (Landing(investor, drone, tapArea), LiftOff(drone, tapArea));
            return investor;
        });
    }

    private static Template<InvestorContext> ForCity(string city, Pigment paint, int look) =>
        Make($"city.{city}.investor", LotPlan.Stairs, paint, look, InvestorContext.Mode.Default);

    /// <summary>
    /// Events at the same time are listed in the order they depend on: the rotors are switched to
    /// fast before the descent starts, and at 4 seconds they slow down before the tap area and the
    /// button appear.
    /// </summary>
    private static Clip Landing(InvestorContext visit, InvestorDrone drone, SceneObject tapArea) => new("Landing", FlightSeconds)
    {
        Events =
        [
            new(0, drone.SetFastRotor),
            new(0, drone.LandHelicopter),
            new(FlightSeconds, drone.SetSlowRotorEnd),
            new(FlightSeconds, () => tapArea.SetActive(true)),
            new(FlightSeconds, visit.ShowInvestorButton),
        ],
    };

    /// <summary>
    /// Lasts 1.4 seconds, the same as the drone's spin-up clip, so the change to the fast rotors
    /// and the climb come just as the slow ones have reached speed.
    /// </summary>
    private static Clip LiftOff(InvestorDrone drone, SceneObject tapArea) => new("Lift-off", 2 * HopSeconds)
    {
        Events =
        [
            new(0, () => tapArea.SetActive(false)),
            new(0, drone.SetSlowRotorStart),
            new(2 * HopSeconds, drone.SetFastRotor),
            new(2 * HopSeconds, drone.LiftHelicopter),
        ],
    };

    private static InvestorDrone Drone(SceneObject site, Mesh body, CustomerAppearanceConfig look)
    {
        // Starts out of sight at Sky, the point where the landing flight begins.
        var craft = site.Show("drone", body, Sky).Hidden();
        // Two sets of rotors share the same hubs: solid blades for slow turning and
        // half-transparent discs for fast.
        var (slow, fast) = (craft.Child("slow rotors"), craft.Child("fast rotors"));
        var (blades, blurs) = (Rotors(slow, DroneModel.Blades, 1), Rotors(fast, DroneModel.Blur, 0.55f));
        // One full turn per loop, so the jump from the end back to the start can't be seen.
        var whirl = new Clip("Whirl", 0.9f, t => Turn(blurs, 360 * t)) { Loops = true };
        fast.Add(new Animation { Clip = whirl, PlaysOnCreate = true, Cosmetic = true });

        var passenger = craft.Child("investor", Seat)
            .Add(new CustomerFigure { Look = look, Stance = Stance.Sit, Smooth = false });
        var briefcase = craft.Show("briefcase", DroneModel.Briefcase, Outside + new Vector3(1.3f, 0, 0.2f), yaw: -15).Hidden();
        // Spin up grows with t * t, from rest through three turns; run out follows t * (2 - t),
        // four turns that slow to a stop at t = 1. Both end on whole turns, so the blades come to
        // rest in the position they started from.
        return site.Add(new InvestorDrone
        {
            HeliAnimator = craft.Add(Flight(craft)),
            RotorSlow = slow,
            RotorFast = fast,
            RotorSlowAnim = craft.Add(new Animation { Cosmetic = true }),
            RotorSlowStart = new Clip("Spin up", 2 * HopSeconds, t => Turn(blades, 1080 * t * t)),
            RotorSlowEnd = new Clip("Run out", 3, t => Turn(blades, 1440 * t * (2 - t))),
            Investor = passenger.Object.Add(new Animation()),
            InvestorMove = Hop(passenger, briefcase, getsOut: true),
            InvestorLeave = Hop(passenger, briefcase, getsOut: false),
        });
    }

    private static SceneObject[] Rotors(SceneObject parent, Mesh mesh, float alpha) =>
    [
        .. DroneModel.Hubs.Select(hub =>
            parent.Child("rotor", hub).Add(new MeshRenderer { Mesh = mesh, Tint = Color.White.WithAlpha(alpha) }).Object),
    ];

    /// <summary>
    /// Sets the angle outright and adds nothing to the previous one, so a clip can be restarted or
    /// skipped through without drift.
    /// </summary>
    private static void Turn(SceneObject[] rotors, float degrees)
    {
        foreach (var rotor in rotors)
        {
            rotor.LocalRotation = Maths.Yaw(degrees);
        }
    }

    private static Animator Flight(SceneObject craft)
    {
        // Both states fly the same path, landing backwards and take-off forwards, with the bank
        // reversed. Take-off ends by deactivating the craft, so it has to be activated again
        // before the next landing.
        return new Animator
        {
            States =
            [
                new Clip("land", FlightSeconds, t => Fly(1 - t, bank: -1)),
                new Clip("take off", FlightSeconds, t => Fly(t, bank: 1)) { Ended = () => craft.SetActive(false) },
            ],
            Transitions =
            [
                Transition.OnTrigger(InvestorDrone.LandTrigger, "land"),
                Transition.OnTrigger(InvestorDrone.TakeOffTrigger, "take off"),
            ],
        };

        // Steep near the pad and flat far from it.
        void Fly(float away, float bank)
        {
            // The value of away is 0 on the pad and 1 at Sky. Halfway, the sideways distance is an
            // eighth and the height a quarter, which puts the craft at (-3.25, 11, -1.75).
            craft.LocalPosition = (Sky * away * away * away).WithY(Sky.Y * away * away);
            // The heading turns from 70 degrees at Sky to 0 on the pad; the bank is zero at both
            // ends and reaches 14 degrees halfway, so the craft touches down level.
            craft.LocalRotation = Maths.Euler(0, 70 * away * away, 14 * bank * MathF.Sin(away * MathF.PI));
        }
    }

    private static Clip Hop(CustomerFigure passenger, SceneObject briefcase, bool getsOut) => new("Hop", HopSeconds, t =>
    {
        // Leaving is the same hop run backwards: way is 0 in the seat and 1 on the ground.
        var way = getsOut ? t : 1 - t;
        // The sine adds an arc that is zero at both ends and 2 units high in the middle, where the
        // passenger is at a height of 0.375 + 2 = 2.375.
        passenger.Object.LocalPosition = Vector3.Lerp(Seat, Outside, way) + Vector3.UnitY * 2 * MathF.Sin(way * MathF.PI);
        // The passenger sits only at exactly 0 and stands for the whole hop.
        passenger.Stance = way == 0 ? Stance.Sit : Stance.Stand;
        // The briefcase appears only at exactly 1, so it shows when the passenger has landed and
        // vanishes with the first step back. This relies on the clip reaching its end value.
        briefcase.SetActive(way == 1);
    });
}
