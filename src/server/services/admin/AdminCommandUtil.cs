namespace com.quorvelgames.zarvine.serverV2;

/// <summary>The stored form of a command list: the count, then each command's id and fields.</summary>
public static class AdminCommandUtil
{
    /// <summary>False, leaving a partial list in the stream, when a command has no id.</summary>
    public static bool Serialize(IReadOnlyList<IAdminCommand> list, DataStream stream)
    {
        stream.Write(list.Count);
        foreach (var command in list)
        {
            if (AdminCommandRegistry.GetId(command.GetType()) is not { } id)
            {
                Log.Error("Could not get type of Command: " + command.GetType().Name);
                return false;
            }

            stream.Write(id);
            command.Serialize(stream);
        }

        return true;
    }

    /// <summary>Null when an id is unknown, since nothing behind it can be read.</summary>
    public static List<IAdminCommand>? Deserialize(DataStream stream)
    {
        List<IAdminCommand> list = [];
        for (var remaining = stream.ReadCount(); remaining > 0; remaining--)
        {
            var id = stream.ReadString();
            if (AdminCommandRegistry.GetType(id) is not { } type)
            {
                Log.Error("Could not get type of Admin Command Id: " + id);
                return null;
            }

            list.Add((IAdminCommand)Activator.CreateInstance(type)!);
            list[^1].Deserialize(stream);
        }

        return list;
    }
}
