namespace com.quorvelgames.cheats;

/// <summary>The tree of the developer menu, and the node that is being listed.</summary>
public sealed class CheatManager : SingletonBase<CheatManager>
{
    public CheatManager() => CurrentCategory = RootCategory;

    public CheatCategory RootCategory { get; } = new("ROOT");
    public CheatCategory CurrentCategory { get; private set; }

    public void Reset() => CurrentCategory = RootCategory;

    public void ChooseCategory(CheatCategory category) => CurrentCategory = category;
}
