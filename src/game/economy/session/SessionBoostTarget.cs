namespace quorvel.game;

/// <summary>What a session boost acts on.</summary>
public enum SessionBoostTarget { Unknown, CashPoint, PlayArea }
