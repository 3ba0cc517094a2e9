namespace ZelboPark.Engine;

/// <summary>A texture with what a widget or a flat model needs to know to show it.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>Tells pictures apart in journeys and logs.</summary>
    public string Name { get; init; } = "";

    /// <summary>
    /// The texture pixels at the left, bottom, right and top that keep their size when the middle is stretched.
    /// </summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels for one unit of whatever shows the sprite: 2 for a plate painted at twice its size.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>How many units a sliced sprite reaches beyond the box that shows it: room for a shadow.</summary>
    public float Overhang { get; init; }

    public Vector2 Size => Texture.Size / PixelsPerUnit;
}
