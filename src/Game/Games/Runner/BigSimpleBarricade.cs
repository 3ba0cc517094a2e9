namespace ZelboPark.Game.Games.Runner;

/// <summary>A barricade that is too tall to jump.</summary>
public sealed class BigSimpleBarricade : SimpleBarricade;
