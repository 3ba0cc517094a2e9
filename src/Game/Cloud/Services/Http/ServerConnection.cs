/*
 * Sends requests and turns their expected failures into results. SendAsync does the work: it waits
 * for the server's address, posts when there is a body and gets otherwise, and reports the end as
 * a WebResult. GetAsync and PostAsync hand that result out, while CallAsync adds the route prefix
 * and bearer token and throws unless the answer succeeded and could be parsed.
 */
using System.Net.Http.Headers;
using System.Text.Json;

namespace ZelboPark.Game.Cloud.Services.Http;

/// <summary>HTTP to the server. All of a request's work, its JSON included, is done off the calling thread.</summary>
internal sealed class ServerConnection(Task<Uri?> serverAddress) : IWebRequests
{
    /// <summary>
    /// 16,777,216 bytes. A longer response makes HttpClient throw an HttpRequestException, which
    /// ends as a ConnectionError.
    /// </summary>
    private const int MaxResponseBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Both limits cover the request and the whole response, but not the wait for the server's
    /// address, which comes before the timer starts.
    /// </summary>
    private static readonly TimeSpan GetPatience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PostPatience = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Shared by all instances, so that connections are pooled. Without redirects a 302 comes back
    /// as it is and counts as a ProtocolError.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseProxy = false, UseCookies = false, AllowAutoRedirect = false })
        {
            MaxResponseContentBufferSize = MaxResponseBytes,
        });

    public Task<WebResult> GetAsync(string address) => Task.Run(() => SendAsync(address, null, null));

    public Task<WebResult> PostAsync(string address, object body, string? authorization) =>
        Task.Run(() => SendAsync(address, body, authorization));

    /// <summary>Calls one of the server's "/cloud/" routes.</summary>
    /// <exception cref="CloudException">No answer came, or not the expected one.</exception>
    public Task<T> CallAsync<T>(string route, object body, string? token) where T : class => Task.Run(async () =>
    {
        var result = await SendAsync($"/cloud/{route}", body, token is null ? null : $"Bearer {token}");
        if (!result.Succeeded)
            throw new CloudException(result.Error, result.Status);
        return result.Read<T>() ?? throw new CloudException("The server's answer could not be read.", result.Status);
    });

    /// <summary>
    /// The answer must still be JSON: "{}" passes, but an empty text throws like any unreadable
    /// answer.
    /// </summary>
    public Task CallAsync(string route, object body, string? token) => CallAsync<object>(route, body, token);

    private static ByteArrayContent Json(object body) => new(JsonSerializer.SerializeToUtf8Bytes(body, CloudJson.Format))
    {
        Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
    };

    private async Task<WebResult> SendAsync(string address, object? body, string? authorization)
    {
        if (await serverAddress is not { } server)
            return new WebResult(WebOutcome.ConnectionError, Error: "There is no server.");

        try
        {
            using var patience = new CancellationTokenSource(body is null ? GetPatience : PostPatience);
            // A path such as "/ping" is resolved against the server, whereas a complete address
            // replaces it.
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(server, address));
            request.Content = body is null ? null : Json(body);
            // Sent as given, because the value need not have a scheme: WebCaller passes a bare
            // user id.
            if (authorization is not null)
                request.Headers.TryAddWithoutValidation("Authorization", authorization);

            using var response = await Client.Value.SendAsync(request, patience.Token);
            var result = new WebResult(WebOutcome.Success, await response.Content.ReadAsStringAsync(), "", response.StatusCode);
            if (response.IsSuccessStatusCode)
                return result;

            // Prefers the server's own message and falls back to the standard phrase, as in "HTTP
            // 409: Conflict".
            var reason = result.Read<Refusal>()?.Message ?? response.ReasonPhrase;
            // The copy keeps the status, which callers test for Conflict and Unauthorized.
            return result with { Outcome = WebOutcome.ProtocolError, Error = $"HTTP {(int)response.StatusCode}: {reason}" };
        }
        catch (OperationCanceledException)
        {
            // Leaves the status null, by which HttpDocumentDatabase knows that it may use its
            // cache.
            return new WebResult(WebOutcome.ConnectionError, Error: "The server did not answer in time.");
        }
        catch (HttpRequestException error)
        {
            return new WebResult(WebOutcome.ConnectionError, Error: error.Message);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return new WebResult(WebOutcome.DataProcessingError, Error: error.Message);
        }
    }

    private sealed record Refusal(string Message);
}
