namespace com.quorvelgames.engine.animation;

/// <summary>Plays one clip at a time, with or without a window. While nothing plays it costs nothing.</summary>
public abstract class ClipPlayer : Component
{
    private int nextEvent;

    // Rises with every play and stop, so that a step notices when one of its own events took over.
    private int take;

    protected ClipPlayer() => Enabled = false;

    /// <summary>The clip that plays, or played last.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>The poses only matter to the eye, so they are skipped without a window. Events are still raised.</summary>
    public bool Cosmetic { get; init; }

    /// <summary>Starts a clip at a progress from 0 to 1 and shows that pose at once.</summary>
    public void Play(Clip clip, float progress = 0)
    {
        take++;
        (Current, IsPlaying, Enabled) = (clip, true, true);
        Position = clip.Duration * progress;
        nextEvent = 0;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time < Position)
        {
            nextEvent++;
        }

        ShowPose(clip);
    }

    /// <summary>Stops where it is, without the end event.</summary>
    public void Stop()
    {
        take++;
        (IsPlaying, Enabled) = (false, false);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var thisTake = take;
        Position += Time.Delta * Speed;
        ShowPose(clip);
        while (take == thisTake && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Position)
        {
            clip.Events[nextEvent++].Raise();
        }

        if (take == thisTake && Position >= clip.Duration)
        {
            Finish(clip);
        }
    }

    /// <summary>The clip reached its end, and its own end event started nothing else.</summary>
    protected abstract void OnClipEnded(Clip clip);

    private void Finish(Clip clip)
    {
        if (clip is { Loops: true, Duration: > 0 })
        {
            Position %= clip.Duration;
            nextEvent = 0;
        }
        else
        {
            Position = clip.Duration;
            Stop();
        }

        var thisTake = take;
        clip.Ended?.Invoke();
        if (take == thisTake)
        {
            OnClipEnded(clip);
        }
    }

    private void ShowPose(Clip clip)
    {
        if (!Cosmetic || Display.IsDrawn)
        {
            clip.Pose(clip.Duration > 0 ? Math.Min(Position / clip.Duration, 1) : 1);
        }
    }
}
