namespace com.quorvelgames.statemachine.conditions;

/// <summary>A gate that is open when all its conditions hold. Content writes a list of conditions, or a single one.</summary>
public sealed class ConditionList : IFromYaml<ConditionList>
{
    private const int Version = 1;

    public List<GenericCondition> Conditions { get; init; } = [];

    public static ConditionList Of(params IEnumerable<ICondition> conditions) =>
        new() { Conditions = [.. conditions.Select(GenericCondition.Of)] };

    public static ConditionList FromYaml(YamlValue yaml) =>
        new() { Conditions = yaml.IsList || yaml.IsNull ? yaml.As<List<GenericCondition>>() : [yaml.As<GenericCondition>()] };

    public static ConditionList Read(DatastreamWithObjects stream)
    {
        var list = new ConditionList();
        list.Deserialize(stream);
        return list;
    }

    /// <summary>Stops at the first condition that does not hold. An empty list holds.</summary>
    public bool Evaluate() => Conditions.TrueForAll(static condition => condition.Evaluate());

    public void Clear() => Conditions.Clear();

    public void Serialize(DatastreamWithObjects stream)
    {
        stream.Write(Version);
        stream.Write(Conditions.Count);
        Conditions.ForEach(condition => condition.Serialize(stream));
    }

    public void Deserialize(DatastreamWithObjects stream)
    {
        var version = stream.ReadInt();
        if (version != Version)
        {
            ScriptEntry.ReportUnknownVersion(this, version);
            return;
        }

        Conditions.Clear();
        for (var remaining = stream.ReadCount(); remaining > 0; remaining--)
        {
            var condition = new GenericCondition();
            condition.Deserialize(stream);
            Conditions.Add(condition);
        }
    }
}
