namespace quorvel.ui;

/// <summary>A reward that flies on a curve to its counter. Its listeners pay the reward when it arrives.</summary>
public sealed class ClaimCashRewardsFX : FullScreenFX
{
    // In canvas units: how far the curve may bend, and how near the counter the trail ends.
    private const float Bend = 240;
    private const float TrailEnd = 24;

    private State state;
    private float t;
    private Vector3 startPoint;
    private Vector3 endPoint;
    private Vector3 bezierPoint;

    private enum State { Unknown, Playing, Cleanup }

    /// <summary>The trail, which follows the flight.</summary>
    public required ParticleSystem ParticleSystem { get; init; }

    /// <summary>The burst where the flight starts.</summary>
    public required ParticleSystem UiParticleFx { get; init; }

    /// <summary>What is seen flying.</summary>
    public required SceneObject UiFx { get; init; }
    public AudioClipWithVolumeConfig? ClaimSFX { get; init; }
    public AudioClipWithVolumeConfig? ClaimedSFX { get; init; }

    /// <summary>The flight time in seconds.</summary>
    public float Length { get; init; } = 1;

    /// <summary>Starts the flight between two points of the screen.</summary>
    public void Init(Vector3 start, Vector3 end)
    {
        (state, t, startPoint, endPoint) = (State.Playing, 0, start, end);
        bezierPoint = (start + end) / 2 + new Vector3(Chance.InsideUnitCircle() * Bend * Canvas.ScaleFactor, 0);
        UiParticleFx.Object.Position = ParticleSystem.Object.Position = UiFx.Position = start;
        UiFx.SetActive(true);
        ParticleSystem.Play();
        UiParticleFx.Play();
        MenuAudioSource.Instance?.PlayOneShot(ClaimSFX);
    }

    public override void OnPooledInit()
    {
        base.OnPooledInit();
        state = State.Unknown;
        UiFx.SetActive(false);
        ParticleSystem.Reset();
        UiParticleFx.Reset();
    }

    protected override void OnUpdate()
    {
        if (state == State.Playing)
        {
            Fly();
        }
        else if (state == State.Cleanup && ParticleSystem.ParticleCount + UiParticleFx.ParticleCount == 0)
        {
            PooledObjectManager.Instance.ReleaseObject(this);
        }
    }

    private void Fly()
    {
        t += Time.Delta / Length;
        var position = Maths.Lerp(Maths.Lerp(startPoint, bezierPoint, t), Maths.Lerp(bezierPoint, endPoint, t), t);
        ParticleSystem.Object.Position = UiFx.Position = position;
        if (Vector3.Distance(position, endPoint) < TrailEnd * Canvas.ScaleFactor)
        {
            ParticleSystem.Stop();
            UiParticleFx.Stop();
        }

        if (t > 1)
        {
            state = State.Cleanup;
            UiFx.SetActive(false);
            MenuAudioSource.Instance?.PlayOneShot(ClaimedSFX);
            OnPlaybackFinished();
        }
    }
}
