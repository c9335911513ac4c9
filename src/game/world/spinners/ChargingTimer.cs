namespace quorvel.game;

/// <summary>Adds up time until its duration is exceeded, and from then on reports every update as done.</summary>
public sealed class ChargingTimer(float duration)
{
    private float timer;

    public event Action<ChargingTimer>? OnDone;

    /// <summary>Seconds.</summary>
    public float TimeToWait => duration;

    public bool Update(float deltaTime)
    {
        timer += deltaTime;
        if (timer <= duration)
        {
            return false;
        }

        OnDone?.Invoke(this);
        return true;
    }

    /// <summary>From 0; above 1 once the timer is done.</summary>
    public float GetFill() => timer / duration;

    public void Reset() => timer = 0;
}
