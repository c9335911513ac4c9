/*
 * Scans the program's types once, on construction, and maps each defined one to its UUID and back.
 * Encode writes the UUID and then lets the entry write itself; Decode reads the UUID, creates that
 * type and lets it read the rest. Values without a byte form go into the list beside the blob, so
 * the two must be kept together.
 */
using System.Reflection;

namespace com.quorvelgames.statemachine;

/// <summary>The defined types of one kind of script entry by their UUID, and the blobs that hold them.</summary>
internal sealed class ScriptRegistry<TEntry> where TEntry : ScriptEntry
{
    private readonly string kind;
    private readonly Dictionary<string, Type> uuidLookup = [];
    private readonly Dictionary<Type, string> reverseUUIDLookup = [];

    public ScriptRegistry(string kind, Action<Type, string>? registered = null)
    {
        this.kind = kind;
        foreach (var type in ProgramTypes.ConcreteSubtypesOf(typeof(TEntry)))
        {
            var uuid = type.GetCustomAttribute<ScriptDefinitionAttribute>(inherit: false)?.UUID;
            // The first type found with a UUID keeps it. A later one enters neither table, so its
            // entries cannot be encoded.
            if (uuid is not null && uuidLookup.TryAdd(uuid, type))
            {
                reverseUUIDLookup[type] = uuid;
                registered?.Invoke(type, uuid);
            }
        }
    }

    public Type? TypeOf(string uuid) => uuidLookup.GetValueOrDefault(uuid);

    public string? UuidOf(Type type) => reverseUUIDLookup.GetValueOrDefault(type);

    public TEntry? Decode(byte[] data, List<object?> objects)
    {
        var stream = new DatastreamWithObjects(new MemoryStream(data, writable: false), objects);
        var uuid = stream.ReadString() ?? "";
        if (TypeOf(uuid) is not { } type)
        {
            ScriptEntry.ScriptLog.Error($"Unknown {kind} UUID: {uuid}");
            return null;
        }

        // The type needs a public constructor without parameters; members that Deserialize leaves
        // unset keep the values it gave them.
        var entry = (TEntry)Activator.CreateInstance(type)!;
        entry.Deserialize(stream);
        return entry;
    }

    public byte[]? Encode(TEntry entry, out List<object?> objects)
    {
        // Set before the lookup, so the caller gets an empty list along with a null result.
        objects = [];
        if (UuidOf(entry.GetType()) is not { } uuid)
        {
            ScriptEntry.ScriptLog.Error($"Unknown {kind} Type: {entry.GetType().Name}");
            return null;
        }

        using var memory = new MemoryStream();
        var stream = new DatastreamWithObjects(memory, objects);
        stream.Write(uuid);
        entry.Serialize(stream);
        return memory.ToArray();
    }

    /// <summary>Turns a readable entry into its blob, so that the game runs it through the decoder like any other.</summary>
    public string Compile(YamlValue yaml, out List<object?> objects) => Convert.ToBase64String(
        Encode(yaml.As<TEntry>(), out objects) ?? throw yaml.Error($"this {kind} lacks a definition with a UUID of its own"));
}
