namespace quorvel.tutorial;

/// <summary>Points at some buttons, blocks all others, and waits until one of them is pressed.</summary>
[CommandDefinition("F484DF9D-ECC7-42C4-B323-1FC0FD63E2C9", "Utils/Block & Highlight & Wait Button", Key = "press")]
public sealed class BlockHightlightWaitButtonCmd : ButtonWait, INamesControls
{
    /// <summary>Also keeps the back key from open screens.</summary>
    public bool IgnoreBackButton { get; set; }

    [Shorthand]
    public List<string> InterfaceIds { get; set; } = [];

    IEnumerable<string> INamesControls.NamedControls => InterfaceIds;

    public override void OnEnter(StateMachineContext ctx)
    {
        base.OnEnter(ctx);
        BlockButtonCmd.Block(InterfaceIds, IgnoreBackButton);
        InterfaceIds.ForEach(TutorialUIManager.Instance.HighlightUI);
    }

    public override void OnExit(StateMachineContext ctx)
    {
        InterfaceIds.ForEach(TutorialUIManager.Instance.UnhighlightUI);
        UnblockButtonCmd.Unblock();
        base.OnExit(ctx);
    }

    protected override bool WaitsFor(string interfaceId) => InterfaceIds.Contains(interfaceId);
}
