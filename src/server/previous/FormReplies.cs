namespace quorvel.server;

/// <summary>Reads the JSON bodies of the previous backend.</summary>
internal static class FormReplies
{
    /// <summary>Null unless the request succeeded and the body is readable.</summary>
    public static T? Read<T>(int status, string body) where T : class =>
        status == ZarvineService.Ok && FieldJson.TryFromJson<T>(body, out var reply) ? reply : null;
}
