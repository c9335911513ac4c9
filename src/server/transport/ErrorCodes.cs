/*
 * Names the codes of error replies; AbstractSocketServiceV2 reports TokenExpired to the token
 * provider and answers Busy with a delayed retry.
 */
namespace com.quorvelgames.websocket;

/// <summary>The codes of error replies.</summary>
public static class ErrorCodes
{
    public const int BadRequest = 400;
    public const int TokenExpired = 401;
    public const int Forbidden = 403;
    public const int NotFound = 404;
    public const int TooLarge = 413;
    public const int ServerFailure = 500;
    public const int Busy = 504;
}
