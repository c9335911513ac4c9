namespace quorvel.game.horse;

/// <summary>The race that the spectators see. It has no winner, and lasts as long as the grand stand says.</summary>
public sealed class RaceTrack : Component
{
    private const int Laps = 8;

    private bool isInitalized;

    /// <summary>One lane for each of <see cref="Horses"/>.</summary>
    public required IReadOnlyList<RaceTrackTrack> Tracks { get; init; }

    public required IReadOnlyList<Horse> Horses { get; init; }

    public bool IsRacing { get; private set; }

    /// <summary>Gives the horses their looks, once for the visit.</summary>
    public void Init()
    {
        if (isInitalized)
        {
            return;
        }

        foreach (var horse in Horses)
        {
            horse.Init(HorseEvent.Config.HorseConfig);
        }

        PrepareRace();
        isInitalized = true;
    }

    /// <summary>Puts the horses into their boxes.</summary>
    public void PrepareRace()
    {
        foreach (var (horse, lane) in Horses.Zip(Tracks))
        {
            horse.StateMachine.SwitchState(null);
            horse.PrepareRace(lane.TransformList[0].Position, lane.TransformList[1].Position);
            horse.SetRaceTrack(lane);
        }
    }

    /// <param name="onFinishLine">Hears each horse come up to the finish line, once a lap.</param>
    public void StartRace(Action<Horse>? onFinishLine = null)
    {
        IsRacing = true;
        foreach (var horse in Horses)
        {
            var laps = Enumerable.Range(0, Laps).Select(_ => new HorseMoveAlongTrackState(onFinishLine));
            horse.StateMachine.SwitchState(new SequenceTask<Horse>([new HorseMoveToRaceTrackState(), .. laps]));
        }
    }

    public void EndRace()
    {
        IsRacing = false;
        foreach (var horse in Horses)
        {
            WorldFxManager.Instance?.SpawnPuffFx(horse.Object.Position);
        }

        PrepareRace();
    }
}
