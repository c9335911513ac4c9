namespace quorvel.scenes;

/// <summary>What a button means, which gives it its colour.</summary>
public enum Tone
{
    Primary,

    /// <summary>Spends cash, or collects something.</summary>
    Buy,

    /// <summary>Spends chips or real money.</summary>
    Gold,
    Ad,
    Alert,

    /// <summary>The lesser of two choices.</summary>
    Quiet,
}
