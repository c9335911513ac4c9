namespace quorvel.transactions.db;

/// <summary>A roll whose chance grows by one step with every miss, so that streaks of bad luck stay short.</summary>
public static class PseudoRandomBoolFn
{
    private const int NominalSamples = 10_000;

    /// <summary>Leaves the state alone: the caller records the outcome with a transaction.</summary>
    public static bool Roll(Config config, RandomStateManager.State state) => Roll(config.ProbabilityIncrease, state.LastSuccess);

    public static bool Roll(float step, int attempt) => Chance.Value < CalculateChance(step, attempt);

    public static float CalculateChance(float step, int attempt) => attempt * step;

    /// <summary>Estimates the long-run success rate, for tuning.</summary>
    public static float GetNominalChance(Config config)
    {
        var state = new RandomStateManager.State();
        var successes = 0;
        for (var i = 0; i < NominalSamples; i++)
        {
            if (Roll(config, state))
            {
                successes++;
                state.Reset();
            }
            else
            {
                state.Increase();
            }
        }

        return (float)successes / NominalSamples;
    }

    public sealed class Config
    {
        /// <summary>The chance of the first attempt after a success, and what each miss adds to it.</summary>
        public float ProbabilityIncrease { get; init; } = 1;
    }
}
