namespace com.quorvelgames.zarvine.serverV2.telemetry;

/// <summary>The average frame rate of the last ten whole seconds.</summary>
public sealed class FPSCounter
{
    private const int KeptSamples = 10;

    private readonly Queue<int> frameSamples = new();
    private int frameCounter;
    private float elapsedTime;

    /// <summary>0 until the first second has passed.</summary>
    public float AverageFPS => frameSamples.Count == 0 ? 0 : (float)frameSamples.Average();

    public void OnUpdate(float seconds)
    {
        elapsedTime += seconds;
        frameCounter++;
        if (elapsedTime <= 1)
        {
            return;
        }

        if (frameSamples.Count == KeptSamples)
        {
            frameSamples.Dequeue();
        }

        frameSamples.Enqueue(frameCounter);
        frameCounter = 0;
        elapsedTime -= 1;
    }
}
