/*
 * Copies the command's name and answer from the Config into two texts, once, in Init; the base
 * Init takes the data first, because the lines after it read Configuration.
 */
namespace com.quorvelgames.cheats;

/// <summary>Shows what a command answered.</summary>
public sealed class CheatResultScreen : PlainScreen<CheatResultScreen.Config>
{
    public required LocalizableText Name { get; init; }
    public required Label Result { get; init; }

    public override void Init(object? data)
    {
        base.Init(data);
        Name.SetText(Configuration.Name);
        Result.Text = Configuration.Result;
    }

    public sealed class Config : ScreenConfig
    {
        public required string Name { get; init; }
        public required string Result { get; init; }
    }
}
