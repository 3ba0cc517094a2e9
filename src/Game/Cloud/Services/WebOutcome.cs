namespace ZelboPark.Game.Cloud.Services;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
