using System.Runtime.Serialization;

namespace com.quorvelgames.customdatatypes;

/// <summary>The version prefix of records that refuse any version but their own.</summary>
public static class StreamVersion
{
    public const int Current = 1;

    public static void Expect<T>(DataStream stream)
    {
        var version = stream.ReadInt();
        if (version != Current)
        {
            throw new SerializationException($"Could not deserialize {typeof(T).FullName} with streamVersion: {version}");
        }
    }
}
