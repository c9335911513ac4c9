namespace quorvel.util;

/// <summary>Easing in single precision: the value at time t, from the start b, by the change c, over the duration d.</summary>
public abstract class EasingEquations : EasingEquationSet<float, EasingEquationDelegate>;
