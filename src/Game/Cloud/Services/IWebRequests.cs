namespace ZelboPark.Game.Cloud.Services;

/// <summary>Plain web requests. They report a failure in their result and never throw.</summary>
public interface IWebRequests
{
    Task<WebResult> GetAsync(string address);

    /// <summary>Posts a record as UTF-8 JSON, which is written on another thread.</summary>
    Task<WebResult> PostAsync(string address, object body, string? authorization);
}
