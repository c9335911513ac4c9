namespace quorvel.ui;

/// <summary>The carrot counter.</summary>
public sealed class CarrotsDisplay : CurrencyCounter<CarrotCurrencyManager>;
