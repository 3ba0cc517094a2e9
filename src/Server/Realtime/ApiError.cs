namespace ZelboPark.Server.Realtime;

/// <summary>The codes of refused HTTP requests.</summary>
internal enum ApiError
{
    InvalidArgument = 3,
    NotFound = 5,
    AlreadyExists = 6,
    Unauthenticated = 16,
}
