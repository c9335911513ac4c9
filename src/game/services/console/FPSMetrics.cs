namespace quorvel.util;

/// <summary>Counts the frames of each second, and keeps the latest counts.</summary>
public sealed class FPSMetrics : Component
{
    private readonly Queue<int> fpsData = [];
    private int frameCounter;
    private double elapsedTime;

    public event Action<int>? Sampled;

    public static FPSMetrics Instance => OnDemand.Instance<FPSMetrics>();

    /// <summary>The most samples that are kept; none until it is set.</summary>
    public int Capacity { get; private set; }

    public int SampleCount => fpsData.Count;

    /// <summary>Not a number while there is no sample.</summary>
    public float AverageFPS => (float)fpsData.Sum() / SampleCount;

    public int GetSampleCountOver(int frames) => fpsData.Count(sample => sample >= frames);

    public void SetCapacity(int samples)
    {
        Capacity = samples;
        Trim();
    }

    public void Reset() => fpsData.Clear();

    protected override void OnCreate()
    {
        if (BecomeInstance<FPSMetrics>())
        {
            Object.KeepAcrossScenes();
        }
    }

    protected override void OnUpdate()
    {
        frameCounter++;
        elapsedTime += Time.UnscaledDelta;
        if (elapsedTime >= 1)
        {
            fpsData.Enqueue(frameCounter);
            Trim();
            Sampled?.Invoke(frameCounter);
            (frameCounter, elapsedTime) = (0, 0);
        }
    }

    private void Trim()
    {
        while (fpsData.Count > Capacity)
        {
            fpsData.Dequeue();
        }
    }
}
