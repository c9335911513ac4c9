/*
 * Carries one inbox entry and parses Jsondata on request; check HasJsonPayload first, since a null
 * is parsed as empty text.
 */
namespace quorvel.server;

/// <summary>A message of the previous backend's inbox.</summary>
public sealed record ZarvineMessage(
    string UserId, string MessageId, int Timestamp, string Type, string State, string? Jsondata, string Data)
{
    public string MessageTypeText => Type;

    public bool HasJsonPayload => !string.IsNullOrEmpty(Jsondata);

    public T GetJsonPaylod<T>() => FieldJson.FromJson<T>(Jsondata ?? "");
}
