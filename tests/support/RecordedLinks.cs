namespace quorvel.tests;

/// <summary>A browser that only remembers what it was asked to open.</summary>
public sealed class RecordedLinks : ILinkHandler
{
    public List<string> Opened { get; } = [];

    public static RecordedLinks Install()
    {
        var links = new RecordedLinks();
        Runtime.Set<ILinkHandler>(links);
        return links;
    }

    public bool Open(Uri link)
    {
        Opened.Add(link.AbsoluteUri);
        return true;
    }
}
