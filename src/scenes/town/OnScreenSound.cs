namespace quorvel.scenes;

/// <summary>Sounds once each time a pooled effect appears, but only where the player can see it.</summary>
public sealed class OnScreenSound(AudioSource source, AudioClip clip) : Component
{
    private bool isDue;

    protected override void OnEnable() => isDue = true;

    // Not on enabling: the pool places an effect after it has activated it.
    protected override void OnLateUpdate()
    {
        if (isDue && Camera.Main?.WorldToScreenPoint(Object.Position) is { Z: > 0 } point
            && new Rect(0, 0, Display.Width, Display.Height).Contains(point.AsVector2()))
        {
            source.PlayOneShot(clip);
        }

        isDue = false;
    }
}
