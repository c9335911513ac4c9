/*
 * Defines how a customer, a parking car and the limousine are put together: each template pairs a
 * name with a callback that fills a root object with children and components. The two vehicles
 * hang their visible parts on a child and let an animator move that child. Their roots, with the
 * door points, stay unaffected by the animation.
 */
namespace quorvel.scenes;

/// <summary>Everything that comes and goes: customers, their cars and the limousine.</summary>
public static class AgentTemplates
{
    private const float LimousineDriveSeconds = 3;

    // The limousine keeps to the lane along the kerb, and stops at its anchor's origin; the traffic runs towards -x.
    private static readonly Vector3 WayIn = Vector3.UnitX * (TownMap.RoadStart.X - TownMap.LimousineStop.X);
    /// <summary>
    /// Both ways are offsets from the stop along x, not places on the map. With the traffic running
    /// towards -x, the way in is positive and the way out negative.
    /// </summary>
    private static readonly Vector3 WayOut = Vector3.UnitX * (TownMap.RoadEnd.X - TownMap.LimousineStop.X);

    public static Template<CustomerInstance> Customer { get; } = new("customer", root => new CustomerInstance
    {
        // Reaches far enough to step out of furniture that an upgrade has put on top of a seated customer.
        NavMeshAgent = root.Add(new NavAgent { SnapDistance = 3, AngularSpeed = 2.5f }),
        Figure = root.Add(new CustomerFigure()),
        UnhappySfx = [new(Sounds.Unhappy)],
    });

    /// <summary>
    /// The doors hang on the root rather than the chassis, so the rocking of the suspension does
    /// not move the points where customers get in.
    /// </summary>
    [Asset("parking.car")]
    public static Template<ParkingCar> Car { get; } = new("car", root =>
    {
        var chassis = root.Child("chassis");
        return new ParkingCar
        {
            CarTypes = [.. CarModels.Bodies.Select(shape => Body(chassis, shape))],
            EnteringPosition = root.Child("door", CarModels.Door1),
            EnteringPosition2 = root.Child("second door", CarModels.Door2),
            CarAnimator = root.Add(Suspension(chassis)),
        };
    });

    /// <summary>
    /// The three doors stay at the stop while the car child drives. The animator is made before the
    /// Limousine component exists, so its callback looks the component up when an event is raised,
    /// not now.
    /// </summary>
    [Asset("parking.limousine")]
    public static Template<Limousine> StretchLimousine { get; } = new("limousine", root =>
    {
        var car = root.Child("car", WayIn, yaw: 90);
        car.Add(new MeshRenderer { Mesh = CarModels.Limousine, ShadowRadius = 1.5f, ShadowStretch = 3.6f });
        return new Limousine
        {
            SpawnPoints = [.. new[] { -1.5f, 0.5f, 2.5f }.Select(x => root.Child("door", new(x, 0, -2.2f)))],
            Animation = root.Add(Chauffeur(car, id => root.Get<Limousine>()!.OnAnimationEvent(id))),
        };
    });

    /// <summary>
    /// Adds one body shape under the chassis and leaves it inactive. A car therefore shows no body
    /// until one of its CarTypes is activated.
    /// </summary>
    private static SceneObject Body(SceneObject chassis, CarBody shape)
    {
        var body = chassis.Child("body");
        body.Add(new MeshRenderer { Mesh = shape.Paintwork, ShadowRadius = 1.5f, ShadowStretch = 1.9f });
        body.Add(new HsvMaterialRandomizer());
        body.Show("trim", shape.Trim);
        body.SetActive(false);
        return body;
    }

    /// <summary>
    /// As t runs from 0 to 1, "drive" rolls the chassis between 0.8 and -0.8 and ends level, so its
    /// loop has no jump. "brake" tips it once, to -2.5 at t = 0.5, and also ends level. Braking is
    /// entered only from "drive", so a car that was not driving does not dip.
    /// </summary>
    private static Animator Suspension(SceneObject chassis) => new()
    {
        Cosmetic = true,
        States =
        [
            new Clip("drive", 0.5f, t => chassis.LocalRotation = Maths.Euler(0, 0, MathF.Sin(t * MathF.Tau) * 0.8f))
            {
                Loops = true,
            },
            new Clip("brake", 0.5f, t => chassis.LocalRotation = Maths.Euler(MathF.Sin(t * MathF.PI) * -2.5f, 0, 0)),
        ],
        Transitions =
        [
            Transition.When(ParkingCar.DrivingParameter, true, "drive"),
            Transition.When(ParkingCar.DrivingParameter, false, "brake", from: "drive"),
        ],
    };

    /// <summary>
    /// Squaring makes the car slow down on arrival and speed up on leaving. Halfway through
    /// "arrive" a quarter of the way in is left; halfway through "leave", which lasts 4.5 seconds,
    /// a quarter of the way out is done. The end of each clip raises the event that tells the
    /// Limousine.
    /// </summary>
    private static Animator Chauffeur(SceneObject car, Action<int> raise) => new()
    {
        InitialState = "arrive",
        States =
        [
            new Clip("arrive", LimousineDriveSeconds, t => car.LocalPosition = WayIn * (1 - t) * (1 - t))
            {
                Ended = () => raise(Limousine.ArrivedEvent),
            },
            new Clip("leave", LimousineDriveSeconds * 1.5f, t => car.LocalPosition = WayOut * t * t)
            {
                Ended = () => raise(Limousine.LeftEvent),
            },
        ],
        Transitions = [Transition.OnTrigger(Limousine.DoneTrigger, "leave")],
    };
}
