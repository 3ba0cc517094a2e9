namespace ZelboPark.Engine;

/// <summary>One shape of a line of text. Lengths are in ems.</summary>
/// <param name="Id">Names the font and the shape to the typesetter that made it.</param>
/// <param name="Index">The place in the text of the first character that it stands for.</param>
/// <param name="Position">Its origin on the baseline.</param>
/// <param name="Advance">The width that it takes up.</param>
/// <param name="IsRightToLeft">It belongs to a run that is read from the right.</param>
public readonly record struct Glyph(int Id, int Index, Vector2 Position, float Advance, bool IsRightToLeft = false)
{
    /// <summary>The low 16 bits of an id number the shape within its font, where shape 0 is the box for a lacking character.</summary>
    public bool IsMissing => (Id & 0xFFFF) == 0;
}
