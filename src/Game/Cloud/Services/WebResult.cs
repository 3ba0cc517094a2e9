using System.Net;
using System.Text.Json;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>The end of a web request: its outcome, the response text and, after a failure, the reason.</summary>
public sealed record WebResult(WebOutcome Outcome, string Text = "", string Error = "", HttpStatusCode? Status = null)
{
    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <returns>Null when the text is not that record.</returns>
    public T? Read<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text, CloudJson.Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
