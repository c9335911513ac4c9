namespace quorvel.scenes;

/// <summary>An endless motion by the game's running time, which goes on without a jump when one scene follows another.</summary>
internal sealed class Sway(Action<float> pose) : Component
{
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate() => pose((float)Time.UnscaledElapsed);
}
