namespace ZelboPark.Server.Realtime;

/// <summary>A refusal, whose message goes to the client.</summary>
internal sealed class ApiException(ApiError error, string message) : Exception(message)
{
    public ApiError Error => error;

    public static ApiException Invalid(string message) => new(ApiError.InvalidArgument, message);
}
