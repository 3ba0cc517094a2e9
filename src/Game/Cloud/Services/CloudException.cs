using System.Net;

namespace ZelboPark.Game.Cloud.Services;

/// <summary>A cloud call that failed. The message holds no secret and may be logged.</summary>
public sealed class CloudException(string message, HttpStatusCode? status = null) : Exception(message)
{
    /// <summary>The server's answer; null when none came.</summary>
    public HttpStatusCode? Status { get; } = status;
}
