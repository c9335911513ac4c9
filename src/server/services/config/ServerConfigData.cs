namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The remote configuration: A/B groups, base values, and each group's overrides.</summary>
public sealed class ServerConfigData : IDataStreamSerializable
{
    public ABGroupDefinition ActiveABTests { get; } = new();

    public TypedConfigValueCollection ConfigValues { get; } = new();

    public List<TypedConfigValueOverrides> Overrides { get; set; } = [];

    public static ServerConfigData Parse(byte[] bytes)
    {
        var data = new ServerConfigData();
        data.Deserialize(DataStream.FromBytes(bytes));
        return data;
    }

    /// <summary>A value of another kind than <typeparamref name="T"/> is not converted: it gives the fallback.</summary>
    public T GetConfigData<T>(string? group, string id, T fallback)
    {
        var groupValues = Overrides.Where(set => set.ABGroup == group).SelectMany(set => set.Overrides);
        var found = groupValues.FirstOrDefault(value => value.Id == id)?.Value ?? ConfigValues.Find(id);
        return found is null ? fallback : found.GetValue(fallback);
    }

    /// <summary>Whether every key has one kind of value, in the base values and in all overrides.</summary>
    public bool IsConsistent(out List<string> errors)
    {
        errors =
        [
            .. from key in ConfigValues.ConfigValues.Concat(Overrides.SelectMany(set => set.Overrides)).GroupBy(value => value.Id)
               let expected = key.First().Value.Type
               from other in key
               where other.Value.Type != expected
               select $"Error on Value Id: {key.Key}. Expected {expected} but also found {other.Value.Type} in Config.",
        ];
        return errors.Count == 0;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        ActiveABTests.Serialize(stream);
        ConfigValues.Serialize(stream);
        stream.WriteList(Overrides);
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<ServerConfigData>(stream);
        ActiveABTests.Deserialize(stream);
        ConfigValues.Deserialize(stream);
        Overrides = stream.ReadList<TypedConfigValueOverrides>();
    }
}
