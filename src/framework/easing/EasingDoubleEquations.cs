namespace quorvel.util;

/// <summary>Easing in double precision: the value at time t, from the start b, by the change c, over the duration d.</summary>
public abstract class EasingDoubleEquations : EasingEquationSet<double, EasingDoubleEquationDelegate>;
