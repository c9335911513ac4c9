/*
 * Gives the menu's prompts their name, description and typed answer: Init fills the labels from
 * the command's node, and a derived screen wires its buttons to Answer, which hands the result to
 * the closed callback.
 */
namespace com.quorvelgames.cheats;

/// <summary>A question that the developer menu asks before it runs a command.</summary>
public abstract class CheatConfirmScreen<TAnswer> : BackKeyScreen<CheatConfirmScreen<TAnswer>.Config>
{
    public required LocalizableText Name { get; init; }
    public required Label Description { get; init; }

    public override void Init(object? data)
    {
        base.Init(data);
        Name.SetText(Configuration.Category.Name);
        Description.Text = Configuration.Category.Description ?? "";
    }

    protected void Answer(TAnswer answer) => Configuration.CallClosedCallback(answer);

    public sealed class Config : TypedScreenConfig<TAnswer>
    {
        public required CheatCategory Category { get; init; }
    }
}
