namespace ZelboPark.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Colour comes from its vertices; vary a stock material with a <c>with</c> expression.</summary>
public sealed record Material
{
    /// <summary>The soft, sunlit surface of nearly everything.</summary>
    public static readonly Material Toy = new();

    /// <summary>Lawns, paths and floors: what the still world's shadows fall on. It casts none itself.</summary>
    public static readonly Material Ground = new() { TakesShadows = true };

    /// <summary>Lamps and screens, which show their colour whatever the sun does.</summary>
    public static readonly Material Glow = new() { IsLit = false };

    public static readonly Material Glass = new() { Blend = Blend.Alpha };

    /// <summary>Pictures, lines and soft shadows: unlit, see-through and visible from both sides.</summary>
    public static readonly Material Flat = new() { IsLit = false, Blend = Blend.Alpha, IsTwoSided = true };

    public bool IsLit { get; init; } = true;

    public bool TakesShadows { get; init; }

    public bool TakesFog { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IsAlwaysInFront { get; init; }

    public Blend Blend { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>How fast the texture slides, in widths a second: flowing water, a conveyor.</summary>
    public Vector2 TextureFlow { get; init; }

    /// <summary>How far in metres the wind moves each vertex, times that vertex's <c>Uv.X</c>. Not for textured meshes.</summary>
    public float Sway { get; init; }
}
