namespace com.quorvelgames.sanitycheck;

/// <summary>An asset that can tell whether it was authored soundly. The content check asks every loaded one.</summary>
public interface ISanityCheck
{
    bool DoSanityCheck(ISanityCheckLogger log);
}
