/*
 * Writes and reads one value by the declared type of its member, with no type tag in the stream.
 * Both directions must test the same cases in the same order: the table of forms, then enums, then
 * lists, then the side list. Lists call back into the same methods for each element, so they can
 * nest.
 */
using System.Collections;

namespace com.quorvelgames.statemachine;

/// <summary>How a member of a command or condition is stored. What has no byte form travels in the side list.</summary>
internal static class BlobValues
{
    private sealed record Form(Action<DatastreamWithObjects, object?> Write, Func<DatastreamWithObjects, object?> Read);

    private static readonly IReadOnlyDictionary<Type, Form> Forms = new Dictionary<Type, Form>
    {
        [typeof(bool)] = new((stream, value) => stream.Write((bool)value!), stream => stream.ReadBool()),
        [typeof(int)] = new((stream, value) => stream.Write((int)value!), stream => stream.ReadInt()),
        [typeof(long)] = new((stream, value) => stream.Write((long)value!), stream => stream.ReadLong()),
        [typeof(float)] = new((stream, value) => stream.Write((float)value!), stream => stream.ReadFloat()),
        [typeof(double)] = new((stream, value) => stream.Write((double)value!), stream => stream.ReadDouble()),
        [typeof(string)] = new((stream, value) => stream.Write((string?)value), stream => stream.ReadString()),
        [typeof(DateTime)] = new((stream, value) => stream.Write((DateTime)value!), stream => stream.ReadDateTime()),
        [typeof(ConditionList)] = new((stream, value) => ((ConditionList)value!).Serialize(stream), ConditionList.Read),
    };

    public static void Write(DatastreamWithObjects stream, Type type, object? value)
    {
        if (Forms.TryGetValue(type, out var form))
        {
            form.Write(stream, value);
        }
        else if (type.IsEnum)
        {
            // Enums are stored as an int, so a value beyond that range throws. Read turns the
            // number back without checking that it is defined.
            stream.Write(Convert.ToInt32(value));
        }
        else if (ElementTypeOf(type) is { } elementType)
        {
            // The list must not be null, since its count is read at once; an empty one is stored
            // as a count of 0.
            WriteList(stream, elementType, (IList)value!);
        }
        else
        {
            stream.WriteObject(value);
        }
    }

    public static object? Read(DatastreamWithObjects stream, Type type) =>
        Forms.TryGetValue(type, out var form) ? form.Read(stream)
        : type.IsEnum ? Enum.ToObject(type, stream.ReadInt())
        : ElementTypeOf(type) is { } elementType ? ReadList(stream, elementType, (IList)Activator.CreateInstance(type)!)
        : stream.ReadObject();

    private static void WriteList(DatastreamWithObjects stream, Type elementType, IList list)
    {
        // The count comes first because nothing marks the end: a list of 5 and 7 is stored as 2,
        // 5, 7.
        stream.Write(list.Count);
        foreach (var element in list)
        {
            Write(stream, elementType, element);
        }
    }

    private static IList ReadList(DatastreamWithObjects stream, Type elementType, IList list)
    {
        for (var remaining = stream.ReadCount(); remaining > 0; remaining--)
        {
            list.Add(Read(stream, elementType));
        }

        return list;
    }

    /// <summary>
    /// Matches List itself only; an array, or a class derived from List, goes to the side list.
    /// </summary>
    private static Type? ElementTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
}
