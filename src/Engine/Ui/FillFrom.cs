namespace ZelboPark.Engine;

/// <summary>Where a partly filled image begins. The two turning fills start at twelve o'clock.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}
