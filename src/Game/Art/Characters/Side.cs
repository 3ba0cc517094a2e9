namespace ZelboPark.Game.Art.Characters;

/// <summary>A figure's own left or right; the value is the sign of X there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}
