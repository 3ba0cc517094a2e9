namespace ZelboPark.Game.Art.Sound;

/// <summary>A note of a score, in beats from its start. <see cref="Score.SecondsAt"/> tells when it is heard.</summary>
public readonly record struct ScoreNote(float Beat, float Beats, int Pitch);
