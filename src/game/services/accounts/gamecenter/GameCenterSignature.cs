namespace com.quorvelgames.gamecenter;

/// <summary>The platform's proof of who the player is. It opens the account: keep it out of logs.</summary>
/// <param name="Url">Where the platform's certificate is.</param>
public sealed record GameCenterSignature(string CallbackId, string Url, string Signature, string Salt, string Timestamp);
