using System.Net;

namespace ZelboPark.Server.Cloud;

/// <summary>Ends a request with a 4xx answer. The message goes to the caller, so it never quotes a secret.</summary>
internal sealed class Refusal(HttpStatusCode status, string message) : Exception(message)
{
    public HttpStatusCode Status { get; } = status;

    public static Refusal Malformed(string message) => new(HttpStatusCode.BadRequest, message);

    public static Refusal Unauthorised(string message) => new(HttpStatusCode.Unauthorized, message);

    public static Refusal Forbidden(string message) => new(HttpStatusCode.Forbidden, message);

    public static Refusal NotFound(string message) => new(HttpStatusCode.NotFound, message);

    public static Refusal Conflict(string message) => new(HttpStatusCode.Conflict, message);
}
