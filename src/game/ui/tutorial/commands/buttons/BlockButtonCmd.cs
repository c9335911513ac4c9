/*
 * Replaces the tutorial's set of pressable buttons: Block clears the earlier allowances, then
 * allows each listed id. BlockHightlightWaitButtonCmd shares Block. The result is kept in
 * TutorialUIManager and BackButtonStack, not here, so it outlasts the command until something
 * unblocks it.
 */
namespace quorvel.tutorial;

/// <summary>Blocks every button but the listed ones.</summary>
[CommandDefinition("40BD9C0F-8E99-4059-BC27-76C9C7E9D39F", "UI/Block Button")]
public sealed class BlockButtonCmd : StrictCommand, INamesControls
{
    /// <summary>Also keeps the back key from open screens.</summary>
    public bool IgnoreBackButton { get; set; }

    [Shorthand]
    public List<string> InterfaceIds { get; set; } = [];

    IEnumerable<string> INamesControls.NamedControls => InterfaceIds;

    protected override int Version => 2;

    public override void Update(StateMachineContext ctx) => Block(InterfaceIds, IgnoreBackButton);

    internal static void Block(List<string> allowed, bool ignoreBackButton)
    {
        // Has to come before the allowing, because it empties the allowed set.
        TutorialUIManager.Instance.BlockButtons();
        allowed.ForEach(TutorialUIManager.Instance.AllowButton);
        // False does not lift an earlier block of the back key; it leaves that as it is.
        if (ignoreBackButton)
        {
            BackButtonStack.Instance.SetIgnoreBackButtonOnScreen(true);
        }
    }

    protected override void ReadOtherVersion(int version, DatastreamWithObjects stream)
    {
        if (version == 1)
        {
            // Version 1 held the list alone, so IgnoreBackButton stays false in a new command.
            InterfaceIds = ReadValue<List<string>>(stream);
        }
        else
        {
            ReportUnknownVersion(version);
        }
    }
}
