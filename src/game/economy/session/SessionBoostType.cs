namespace quorvel.game;

/// <summary>What a session offer grants.</summary>
public enum SessionBoostType { Unknown, Speed, Cash, CustomerSpawn, EggSearch }
