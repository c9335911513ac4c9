using System.Reflection;
using System.Text.Json.Serialization;

namespace com.quorvelgames.websocket;

/// <summary>The envelope of every message between game and server: one flat JSON object.</summary>
public record SocketDatagram
{
    /// <summary>The id of pushes, and of errors that belong to no request.</summary>
    public const int NoId = -1;

    /// <summary>The most UTF-8 bytes that the server accepts in one datagram.</summary>
    public const int MaxBytes = 32_000;

    private const string ErrorType = "error";

    public int DatagramId { get; set; } = NoId;

    public string Type { get; set; } = "";

    public string SubType { get; set; } = "";

    public string ErrorText { get; set; } = "";

    public int ErrorCode { get; set; } = -1;

    public string AuthToken { get; set; } = "";

    /// <summary>The text a received datagram was read from. May hold secrets.</summary>
    [JsonIgnore]
    public string OriginalJsonText { get; set; } = "";

    public bool IsError => Type == ErrorType;

    public bool NeedsAuthToken => GetType().IsDefined(typeof(AuthenticatedDatagram), true);

    /// <summary>Type and sub-type as the log shows them.</summary>
    public string Kind => $"{Type}:{SubType}";

    public static SocketDatagram Error(string text, int code = -1) =>
        new() { Type = ErrorType, ErrorText = text, ErrorCode = code };

    /// <summary>Takes type and sub-type from the class attribute; false when the class has none.</summary>
    public bool EnsureTypes()
    {
        if (GetType().GetCustomAttribute<SocketDatagramAttribute>() is not { } attribute)
        {
            return false;
        }

        (Type, SubType) = (attribute.Type, attribute.SubType);
        return true;
    }

    // Sealed so that no derived record prints its password.
    public sealed override string ToString() => Secrets.Mask(FieldJson.ToJson(this));
}
