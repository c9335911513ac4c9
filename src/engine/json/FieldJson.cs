using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.quorvelgames.engine;

/// <summary>
/// JSON keyed by member name: no whitespace, base members first, then declaration order. Public fields and public
/// auto-properties travel (a property under its camel-case name), and so does any other member marked
/// <see cref="JsonIncludeAttribute"/>; <see cref="JsonIgnoreAttribute"/> and <see cref="JsonPropertyNameAttribute"/> apply.
/// Every member is written, a null one as its empty value. Reading ignores unknown keys and leaves the initial value
/// where a key is missing or null.
/// </summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new FieldContracts(),
        // The default encoder escapes '+', which would inflate Base64. These texts are never embedded in a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <exception cref="JsonException">The text is not a JSON value of this shape.</exception>
    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T));

    /// <exception cref="JsonException">The text is not a JSON value of this shape.</exception>
    public static object FromJson(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"Expected a {type.Name}, not null.");

    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = FromJson<T>(json ?? "")!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }
}
