namespace quorvel.game.horse;

/// <summary>A race horse, on the track or in a picture.</summary>
public sealed class Horse : Component
{
    private const float BaseSpeed = 15;
    private const float SpeedSpread = 2;

    public Horse() => StateMachine = new FiniteStateMachine<Horse>(this);

    public required IHorseFigure Figure { get; init; }

    public AudioSource? GallopSource { get; init; }

    /// <summary>The horse's lane; none for a horse in a picture.</summary>
    public RaceTrackTrack? RaceTrack { get; private set; }

    public FiniteStateMachine<Horse> StateMachine { get; }

    /// <summary>Units per second.</summary>
    public float Speed { get; private set; } = BaseSpeed;

    public void Init(HorseConfig config)
    {
        Figure.Look = config.RandomMesh();
        Figure.CycleOffset = Chance.Value;
        GallopSource?.Stop();
    }

    public void SetRaceTrack(RaceTrackTrack lane) => RaceTrack = lane;

    public void PrepareRace(Vector3 start, Vector3 next)
    {
        Object.Position = start;
        Object.Rotation = Maths.LookRotation(next - start);
        SetRunning(false);
    }

    /// <summary>Draws a new speed. It may be called every frame: hooves that already sound go on.</summary>
    public void SetRunning(bool isRunning)
    {
        var extra = Chance.Value * SpeedSpread;
        Speed = BaseSpeed + extra;
        Figure.IsGalloping = isRunning;
        Figure.PlaybackSpeed = 1 + 2 * extra / BaseSpeed;
        if (!isRunning)
        {
            GallopSource?.Stop();
            return;
        }

        // Drawn in any case, so that a seed plays out the same with and without a sound device.
        var delay = Chance.Value;
        if (GallopSource is { IsPlaying: false })
        {
            GallopSource.Play(delay);
        }
    }

    protected override void OnUpdate() => StateMachine.OnUpdate();
}
