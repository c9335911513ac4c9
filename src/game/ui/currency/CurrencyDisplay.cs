namespace quorvel.ui;

/// <summary>The cash counter.</summary>
public sealed class CurrencyDisplay : CurrencyCounter<CashCurrencyManager>;
