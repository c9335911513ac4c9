namespace quorvel.localserver;

/// <summary>
/// Ends a request with an error reply, and undoes what it wrote. The text goes to the caller: it holds no secret.
/// </summary>
public sealed class Refusal(int code, string text) : Exception(text)
{
    public int Code => code;

    internal static Refusal BadRequest(string text) => new(ErrorCodes.BadRequest, text);

    internal static Refusal Forbidden(string text = "Not allowed.") => new(ErrorCodes.Forbidden, text);

    internal static Refusal NotFound(string text) => new(ErrorCodes.NotFound, text);
}
