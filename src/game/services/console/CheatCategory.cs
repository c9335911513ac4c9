/*
 * Builds the tree of the developer menu through chained calls: AddCategory makes a child that
 * knows its parent, and the With methods, HideResult and IsFinal configure a node and return it. A
 * node stores its command in one of several delegates, by signature, and the flags tell a caller
 * which are set. CheatScreen reads those flags to decide how to ask and which Call to use.
 */
namespace com.quorvelgames.cheats;

/// <summary>A node of the developer menu: a folder of further nodes, or a command that answers with a text.</summary>
public sealed class CheatCategory(string name, CheatCategory? parent = null)
{
    private readonly List<CheatCategory> childs = [];
    private Func<string>? fn;
    private Func<bool, string>? boolFn;
    private Func<bool>? boolGetter;
    private Func<int, string>? paramFn;
    private Func<string, string>? hexParamFn;

    public string Name => name;
    public CheatCategory? Parent => parent;
    public IReadOnlyList<CheatCategory> Entries => childs;
    public int EntryCount => childs.Count;
    /// <summary>
    /// The digits needed to number the entries: 1 for up to 9 entries, 2 from 10 on, and no more
    /// than that.
    /// </summary>
    public int NumDigits => EntryCount >= 10 ? 2 : 1;

    /// <summary>Shown in the prompt. A plain command without one runs unasked.</summary>
    public string? Description { get; private set; }

    public bool HasDescription => Description is not null;
    public bool ShouldClose { get; private set; }
    public bool ShowResult { get; private set; } = true;
    public bool HasFunction => IsVoidFunction || HasParameter || HasHexParameter;
    public bool IsVoidFunction => fn is not null;
    public bool IsBoolFunction => boolFn is not null;
    public bool HasParameter => paramFn is not null;
    public bool HasHexParameter => hexParamFn is not null;

    /// <summary>
    /// Returns the new child and not this node, so calls chained after it configure the child.
    /// </summary>
    public CheatCategory AddCategory(string childName)
    {
        childs.Add(new CheatCategory(childName, this));
        return childs[^1];
    }

    /// <summary>
    /// Compares names exactly, with case, and takes the first match.
    /// </summary>
    public CheatCategory FindOrAddCategory(string childName) =>
        childs.Find(child => child.Name == childName) ?? AddCategory(childName);

    /// <summary>
    /// An index outside the list, negative ones included, gives null.
    /// </summary>
    public CheatCategory? GetEntry(int index) => childs.ElementAtOrDefault(index);

    public void Clear() => childs.Clear();

    public CheatCategory WithDescription(string description) => Changed(() => Description = description);

    public CheatCategory HideResult() => Changed(() => ShowResult = false);

    /// <summary>Running the command closes the menu.</summary>
    public CheatCategory IsFinal() => Changed(() => ShouldClose = true);

    public CheatCategory WithFn(Func<string> command) => Changed(() => fn = command);

    /// <summary>
    /// Without isOn the state is unknown, and GetBool reports false.
    /// </summary>
    public CheatCategory WithFn(Func<bool, string> command, Func<bool>? isOn) =>
        Changed(() => (boolFn, boolGetter) = (command, isOn));

    public CheatCategory WithFn(Func<int, string> command) => Changed(() => paramFn = command);

    public CheatCategory WithFn(Func<string, string> command) => Changed(() => hexParamFn = command);

    public bool GetBool() => boolGetter?.Invoke() ?? false;

    /// <summary>
    /// Each Call overload needs its own delegate to be set and throws otherwise, so check the
    /// matching flag first.
    /// </summary>
    public string Call() => fn!();

    public string Call(bool on) => boolFn!(on);

    public string Call(int number) => paramFn!(number);

    public string Call(string text) => hexParamFn!(text);

    private CheatCategory Changed(Action change)
    {
        change();
        return this;
    }
}
