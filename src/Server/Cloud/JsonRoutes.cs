/*
 * Lets a route be written as a function from a typed body to an answer object. Post wraps a
 * synchronous function for PostAwaited, which reads the body, runs the function and writes the
 * result as JSON. A Refusal from either step becomes its status and message, while other
 * exceptions pass on to the caller of the route.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace ZelboPark.Server.Cloud;

/// <summary>Posts that take and give JSON, with strict reading and one form for refusals.</summary>
internal static class JsonRoutes
{
    /// <summary>The answer of a request that has nothing to tell.</summary>
    public static readonly object Done = new { status = true };

    /// <summary>
    /// Applies while the text is parsed into nodes, before any type is involved, so
    /// {"id":"a","id":"b"} is refused even where the body is a bare JsonObject.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new() { MaxDepth = 16, AllowDuplicateProperties = false };

    /// <summary>
    /// A constructor parameter without a default must be present: a FirstBody without "limit" is
    /// refused, not read as 0. Parameters with defaults, such as Merge, may be left out.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static void Post<TBody>(this IEndpointRouteBuilder routes, string path, Func<HttpRequest, TBody, object> answer) =>
        routes.PostAwaited<TBody>(path, (request, body) => Task.FromResult(answer(request, body)));

    public static void PostAwaited<TBody>(
        this IEndpointRouteBuilder routes, string path, Func<HttpRequest, TBody, Task<object>> answer)
    {
        routes.MapPost(path, async http =>
        {
            object result;
            try
            {
                // Reading happens inside the try, so a bad body is answered in the same form as a
                // refusal by the handler.
                result = await answer(http.Request, await ReadBody<TBody>(http.Request));
            }
            catch (Refusal refusal)
            {
                http.Response.StatusCode = (int)refusal.Status;
                result = new { status = false, message = refusal.Message };
            }

            await http.Response.WriteAsJsonAsync(result, Format);
        });
    }

    private static async Task<TBody> ReadBody<TBody>(HttpRequest request)
    {
        // Insisting on the type also keeps web pages from posting to the loopback port.
        if (!request.HasJsonContentType())
            throw new Refusal(HttpStatusCode.UnsupportedMediaType, "The body must be application/json.");

        // A body over the server's size limit raises BadHttpRequestException, an IOException,
        // which the filter below lets through with its own status.
        try
        {
            var json = await JsonNode.ParseAsync(request.Body, documentOptions: Syntax);
            // The JSON text null is valid syntax but yields no body, so it is turned into the same
            // refusal as a wrong shape.
            return json.Deserialize<TBody>(Format) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Refusal.Malformed("The body is not the JSON that this request takes.");
        }
    }
}
