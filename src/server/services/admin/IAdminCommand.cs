namespace com.quorvelgames.zarvine.serverV2;

/// <summary>One effect of an admin message. Each kind carries an <see cref="AdminCommandAttribute"/>.</summary>
public abstract class IAdminCommand : IDataStreamSerializable
{
    /// <summary>The authoring check; appends what is wrong to the list.</summary>
    public bool IsValid(List<string>? errorList)
    {
        var broken = Rules().Where(rule => !rule.Holds).Select(rule => rule.Error).ToList();
        errorList?.AddRange(broken);
        return broken.Count == 0;
    }

    public abstract void Serialize(DataStream stream);

    public abstract void Deserialize(DataStream stream);

    protected abstract (bool Holds, string Error)[] Rules();
}

/// <summary>Gives a command class its id on the wire and its display name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdminCommandAttribute(string id, string name) : Attribute
{
    public string Id => id;

    public string Name => name;
}
