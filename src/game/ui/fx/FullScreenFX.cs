namespace quorvel.ui;

/// <summary>A pooled effect on the FX layer that tells its listeners once when it has played.</summary>
public abstract class FullScreenFX : Poolable
{
    private CallbackList playbackFinished = new();

    public void AddPlaybackFinishedCallback(Action? callback) => playbackFinished.AddCallback(callback);

    public void OnPlaybackFinished() => playbackFinished.CallCallbacks();

    public override void OnPooledInit() => playbackFinished = new CallbackList();
}
