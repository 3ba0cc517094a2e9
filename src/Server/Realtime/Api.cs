/*
 * Wraps a synchronous handler as a route: Answer reads the whole body, parses it, runs the handler
 * and writes its JSON. An ApiException from the parsing or the handler becomes an error answer
 * through RefuseAsync; other exceptions pass on to the caller. Credentials serves the handlers
 * that need the Authorization header.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace ZelboPark.Server.Realtime;

/// <summary>The manners of the game server's HTTP interface: JSON in, JSON out, and refusals as a code with a message.</summary>
internal static class Api
{
    public static RequestDelegate Answer(Func<HttpRequest, JsonElement, JsonObject> handle) => async http =>
    {
        try
        {
            var body = await ReadBodyAsync(http);
            // The handler finishes before anything is written, so its refusal can still set the
            // status code.
            await WriteAsync(http, handle(http.Request, body));
        }
        catch (ApiException refusal)
        {
            await RefuseAsync(http, refusal);
        }
    };

    public static Task RefuseAsync(HttpContext http, ApiException refusal)
    {
        // The status is for HTTP and the body repeats the refusal as the enum's number: NotFound
        // gives status 404 with code 5. InvalidArgument takes the default, 400.
        http.Response.StatusCode = refusal.Error switch
        {
            ApiError.NotFound => StatusCodes.Status404NotFound,
            ApiError.Unauthenticated => StatusCodes.Status401Unauthorized,
            ApiError.AlreadyExists => StatusCodes.Status409Conflict,
            _ => StatusCodes.Status400BadRequest,
        };
        return WriteAsync(http, new JsonObject { ["code"] = (int)refusal.Error, ["message"] = refusal.Message });
    }

    /// <returns>What follows the scheme in the Authorization header, or null under any other scheme.</returns>
    public static string? Credentials(this HttpRequest request, string scheme) =>
        request.Headers.Authorization.ToString().Split(' ') is [var given, var credentials] && given == scheme
            ? credentials
            : null;

    private static async Task<JsonElement> ReadBodyAsync(HttpContext http)
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        try
        {
            // An empty body gives an element of kind Undefined instead of a parse error, so
            // requests that need no body, such as a sign-out, still reach their handler.
            return body.Length == 0 ? default : JsonSerializer.Deserialize<JsonElement>(body.ToArray());
        }
        catch (JsonException)
        {
            throw ApiException.Invalid("The body is not JSON.");
        }
    }

    private static Task WriteAsync(HttpContext http, JsonObject answer)
    {
        http.Response.ContentType = "application/json";
        return http.Response.WriteAsync(answer.WithoutDefaults().ToJsonString());
    }
}
