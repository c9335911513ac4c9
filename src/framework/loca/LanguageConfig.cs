namespace com.quorvelgames.loca;

/// <summary>The languages that this build offers, in the order shown to the player.</summary>
public sealed class LanguageConfig
{
    public const string AssetName = "LanguageConfig";

    public required List<SupportedLanguages> SupportedLanguageList { get; init; }
}
