namespace quorvel.util;

/// <summary>Animations that are played together, one playback at a time.</summary>
public sealed class AnimationList : List<Animation>
{
    private readonly CallbackList callbacks = new();
    private bool isPlaying;

    /// <summary>Plays every default clip, or joins the running playback, and calls back once all have stopped.</summary>
    public void Play(Action? callback = null)
    {
        callbacks.AddCallback(callback);
        if (isPlaying)
        {
            return;
        }

        isPlaying = true;
        ForEach(static animation => animation.Play());
        Timer.Instance.OnEveryFrame(CheckPlayback);
    }

    private void CheckPlayback()
    {
        if (Exists(static animation => animation is { IsDestroyed: false, IsPlaying: true }))
        {
            return;
        }

        Timer.Instance.RemoveOnEveryFrameCallback(CheckPlayback);
        isPlaying = false;
        callbacks.CallCallbacks();
    }
}
