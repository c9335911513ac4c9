using System.Diagnostics.CodeAnalysis;

namespace com.quorvelgames.zarvine.serverV2;

/// <summary>Turns payloads into the type name and Base64 text that a message carries, and back.</summary>
public static class UserMessagePayloadUtil
{
    public static UserMessagePayload? ExtractPayload(string typeName, string data)
    {
        if (UserMessageTypeRegistry.GetType(typeName) is not { } type)
        {
            return null;
        }

        try
        {
            var payload = (UserMessagePayload)Activator.CreateInstance(type)!;
            payload.Deserialize(DataStream.FromBytes(Convert.FromBase64String(data)));
            return payload;
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            Log.Error($"Could not read the payload of a message of type {typeName}.");
            return null;
        }
    }

    public static bool SerializePayload(
        UserMessagePayload? payload, [NotNullWhen(true)] out string? type, [NotNullWhen(true)] out string? data)
    {
        type = payload is null ? null : UserMessageTypeRegistry.GetType(payload.GetType());
        data = payload is null ? null : Convert.ToBase64String(DataStream.ToBytes(payload.Serialize));
        return !string.IsNullOrEmpty(type) && !string.IsNullOrEmpty(data);
    }
}
