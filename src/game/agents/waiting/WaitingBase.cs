namespace quorvel.game;

/// <summary>Lays a <see cref="WaitingState"/> out in the world.</summary>
public abstract class WaitingBase : Component
{
    /// <summary>None until the owner has bound one.</summary>
    public WaitingState? State { get; private set; }

    public void SetState(WaitingState state) => State = state;

    public abstract void SetMaxLength(int length);

    public abstract Vector3 GetPosition(int index);

    /// <summary>None where customers keep the facing they walked in with.</summary>
    public abstract Quaternion? GetRotation(int index);

    public abstract bool IsSeated(int index);
}
