namespace com.quorvelgames.sanitycheck;

/// <summary>
/// A rule of the content check that belongs to no single asset; a class joins by being defined. A rule also loads the files
/// that only code asks for, since the check reports every file that nothing has loaded.
/// </summary>
public interface IContentRule
{
    void Check(ISanityCheckLogger log);
}
