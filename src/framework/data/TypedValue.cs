/*
 * Keeps one slot per kind of value, with Type telling which slot counts. Serialize writes the
 * version, the kind and then that one slot; Deserialize mirrors this order and leaves the other
 * slots as they were. The generic GetValue compares Type with the kind that KindOf finds for the
 * requested type, and reads the slot through the other overload only when they match.
 */
using System.Runtime.Serialization;

namespace com.quorvelgames.customdatatypes;

/// <summary>One value of one of five kinds, as the remote configuration hands them out.</summary>
public class TypedValue : IDataStreamSerializable
{
    // Stored ids: never renumber.
    public enum Types
    {
        Unknown = 0,
        Integer = 1,
        Double = 2,
        String = 3,
        Bool = 4,
        Timeframe = 5,
    }

    public Types Type { get; set; }
    public bool BoolValue { get; set; }
    public string? StringValue { get; set; }
    public double DoubleValue { get; set; }
    public int IntValue { get; set; }
    /// <summary>
    /// Deserialize fills this object in place, so it must not be null, and a reference handed out
    /// earlier by GetValue sees the new dates.
    /// </summary>
    public QuorvelTimeframe TimeframeValue { get; set; } = new();

    /// <summary>The slot of the requested kind, whichever kind is stored.</summary>
    public object? GetValue(Types type, object? fallback) => type switch
    {
        Types.Integer => IntValue,
        Types.Double => DoubleValue,
        Types.String => StringValue,
        Types.Bool => BoolValue,
        Types.Timeframe => TimeframeValue,
        _ => fallback,
    };

    /// <summary>The stored value if it is of the kind asked for, else <paramref name="fallback"/>.</summary>
    public T GetValue<T>(T fallback)
    {
        // Kinds are not converted into one another: a stored Integer asked for as double gives the
        // fallback, and so does a type that KindOf doesn't know, such as long.
        if (Type == Types.Unknown || Type != KindOf(typeof(T)))
        {
            return fallback;
        }

        // The slot arrives boxed, and a box only unboxes to its exact type, so a float request
        // must narrow DoubleValue first. A stored null string is returned as null, not replaced by
        // the fallback.
        return (T)(typeof(T) == typeof(float) ? (float)DoubleValue : GetValue(Type, fallback))!;
    }

    public void Serialize(DataStream stream)
    {
        stream.Write(StreamVersion.Current);
        stream.Write((int)Type);
        switch (Type)
        {
            case Types.Integer:
                stream.Write(IntValue);
                break;
            case Types.Double:
                stream.Write(DoubleValue);
                break;
            case Types.String:
                stream.Write(StringValue);
                break;
            case Types.Bool:
                stream.Write(BoolValue);
                break;
            case Types.Timeframe:
                TimeframeValue.Serialize(stream);
                break;
        }
    }

    public void Deserialize(DataStream stream)
    {
        StreamVersion.Expect<TypedValue>(stream);
        Type = (Types)stream.ReadInt();
        switch (Type)
        {
            case Types.Integer:
                IntValue = stream.ReadInt();
                break;
            case Types.Double:
                DoubleValue = stream.ReadDouble();
                break;
            case Types.String:
                StringValue = stream.ReadString();
                break;
            case Types.Bool:
                BoolValue = stream.ReadBool();
                break;
            case Types.Timeframe:
                TimeframeValue.Deserialize(stream);
                break;
            // Unknown ends here too, along with ids outside the enum; Type already holds the
            // rejected id by then.
            default:
                throw new SerializationException($"Could not deserialize TypedValueType: {Type}");
        }
    }

    private static Types KindOf(Type type) =>
        type == typeof(bool) ? Types.Bool
        : type == typeof(int) ? Types.Integer
        : type == typeof(float) || type == typeof(double) ? Types.Double
        : type == typeof(string) ? Types.String
        : type == typeof(QuorvelTimeframe) ? Types.Timeframe
        : Types.Unknown;
}
