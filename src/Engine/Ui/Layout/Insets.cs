namespace ZelboPark.Engine;

/// <summary>Distances inwards from the four edges of a box. A plain number stands for all four.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
