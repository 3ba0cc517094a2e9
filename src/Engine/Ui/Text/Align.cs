namespace ZelboPark.Engine;

/// <summary>Where the lines of a label lie in its box.</summary>
public enum Align
{
    Center,
    Left,
    Right,

    /// <summary>Where reading begins: left, or right for a right-to-left text.</summary>
    Start,
}
