using System.Reflection;
using System.Text.Json;

namespace com.quorvelgames.websocket;

/// <summary>Finds the class of a received datagram by its type and sub-type.</summary>
public sealed class DatagramCatalogue
{
    private readonly Dictionary<(string Type, string SubType), Type> classes = [];

    /// <param name="reportDuplicate">Told about every class that loses its wire name to an earlier one.</param>
    public DatagramCatalogue(Action<string> reportDuplicate)
    {
        foreach (var type in typeof(SocketDatagram).Assembly.GetTypes())
        {
            if (type.GetCustomAttribute<SocketDatagramAttribute>() is { } name
                && !classes.TryAdd((name.Type, name.SubType), type))
            {
                reportDuplicate($"Duplicate Types for default datagram {name.Type}:{name.SubType} resolves to: "
                    + $"{classes[(name.Type, name.SubType)]} and {type}");
            }
        }
    }

    public bool Knows(SocketDatagram envelope) => classes.ContainsKey((envelope.Type, envelope.SubType));

    /// <summary>
    /// Reads the text as the envelope's class; the envelope itself without one; null when the text does not fit.
    /// </summary>
    public SocketDatagram? Read(SocketDatagram envelope, string text)
    {
        try
        {
            var typed = classes.TryGetValue((envelope.Type, envelope.SubType), out var type)
                ? (SocketDatagram)FieldJson.FromJson(text, type)
                : envelope;
            typed.OriginalJsonText = text;
            return typed;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
