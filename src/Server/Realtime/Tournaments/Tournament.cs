namespace ZelboPark.Server.Realtime.Tournaments;

/// <summary>The rules of one tournament. Times are Unix seconds; a limit of 0 is no limit.</summary>
internal sealed record Tournament(string Id, long Opens, long Closes, long MaxSize, long MaxNumScore, bool JoinRequired);
