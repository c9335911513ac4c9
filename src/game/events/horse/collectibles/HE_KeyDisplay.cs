/*
 * Polls the keys every frame, rewriting the text only on a change.
 */
namespace quorvel.ui;

/// <summary>The key counter.</summary>
public sealed class HE_KeyDisplay : Component
{
    /// <summary>
    /// Null at first, so even 0 is written.
    /// </summary>
    private int? shown;

    public required LocalizableText KeyText { get; init; }

    protected override void OnUpdate()
    {
        var keys = HorseEvent.Record.GetKeys();
        if (keys != shown)
        {
            shown = keys;
            KeyText.SetText(keys);
        }
    }
}
