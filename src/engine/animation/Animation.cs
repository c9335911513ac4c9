namespace com.quorvelgames.engine.animation;

/// <summary>Plays clips and timelines when told to.</summary>
public sealed class Animation : ClipPlayer
{
    /// <summary>A clip that does not loop has played to its end.</summary>
    public event Action<Animation>? Finished;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Clip? Clip { get; set; }

    public bool PlaysOnCreate { get; init; }

    public void Play() => Play(Clip ?? throw new InvalidOperationException($"'{Object}' has no clip to play."));

    protected override void OnCreate()
    {
        if (PlaysOnCreate)
        {
            Play();
        }
    }

    protected override void OnClipEnded(Clip clip)
    {
        if (!clip.Loops)
        {
            Finished?.Invoke(this);
        }
    }
}
