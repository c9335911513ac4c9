namespace com.quorvelgames.statemachine.conditions;

/// <summary>A condition as an asset holds it: a Base64 blob and its side list, decoded on first use.</summary>
public sealed class GenericCondition : IFromYaml<GenericCondition>
{
    private const int Version = 1;

    private ICondition? cached;

    public string? Data { get; set; }
    public List<object?> DataObjects { get; set; } = [];

    public static GenericCondition Of(ICondition condition) =>
        new() { Data = ConditionUtil.SerializeConditionBase64(condition, out var objects), DataObjects = objects };

    public static GenericCondition FromYaml(YamlValue yaml) =>
        new() { Data = ConditionRegistry.Conditions.Compile(yaml, out var objects), DataObjects = objects };

    /// <summary>False when the blob cannot be decoded.</summary>
    /// <summary>Null when the blob cannot be decoded.</summary>
    public ICondition? GetCondition() => cached ??= Decode();

    public bool Evaluate() => GetCondition()?.Evaluate() ?? false;

    public void Serialize(DatastreamWithObjects stream)
    {
        // Encoded anew, which brings the blob up to its type's current version.
        if (Decode() is { } condition)
        {
            Data = ConditionUtil.SerializeConditionBase64(condition, out var objects);
            DataObjects = objects;
        }

        stream.Write(Version);
        stream.Write(Data);
        BlobValues.Write(stream, typeof(List<object?>), DataObjects);
    }

    public void Deserialize(DatastreamWithObjects stream)
    {
        var version = stream.ReadInt();
        if (version != Version)
        {
            ScriptEntry.ReportUnknownVersion(this, version);
            return;
        }

        cached = null;
        Data = stream.ReadString();
        DataObjects = (List<object?>)BlobValues.Read(stream, typeof(List<object?>))!;
    }

    private ICondition? Decode() => Data is null ? null : ConditionUtil.DeserializeConditionBase64(Data, DataObjects);
}
