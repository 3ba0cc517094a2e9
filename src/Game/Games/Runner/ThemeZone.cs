namespace ZelboPark.Game.Games.Runner;

/// <summary>The segments that are laid for so many metres of running.</summary>
public sealed record ThemeZone(int length, Template<TrackSegment>[] prefabList);
