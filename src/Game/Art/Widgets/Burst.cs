namespace ZelboPark.Game.Art.Widgets;

/// <summary>Scraps that fly out from a point of a canvas, fall and fade. It runs on real time and destroys itself.</summary>
internal sealed class Burst(Sprite? sprite, Burst.Scrap[] scraps) : Widget("Burst")
{
    private float age;

    /// <summary>One scrap as it sets off. Its spin is in degrees a second.</summary>
    public readonly record struct Scrap(Vector2 Speed, Vector2 Size, Color Color, float Spin, float Seconds);

    /// <summary>The share of its speed that a scrap loses to the air, a second.</summary>
    public float AirDrag { get; init; } = 4;

    /// <summary>The speed at which scraps end up falling.</summary>
    public float FallSpeed { get; init; }

    /// <summary>Scraps turn over as paper does.</summary>
    public bool Flutters { get; init; }

    private float Seconds { get; } = scraps.Max(scrap => scrap.Seconds);

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        if (age >= Seconds)
            Destroy();
    }

    protected override void Paint(in Brush brush)
    {
        var coasted = (1 - MathF.Exp(-AirDrag * age)) / AirDrag;
        foreach (var scrap in scraps)
        {
            var place = scrap.Speed * coasted - Vector2.UnitY * FallSpeed * (age - coasted);
            var half = scrap.Size / 2 * Maths.InverseLerp(scrap.Seconds, scrap.Seconds * 0.6f, age);
            if (Flutters)
                half.Y *= 0.15f + 0.85f * MathF.Abs(Maths.Cos(scrap.Spin * 1.7f * age));

            var pose = Matrix4x4.CreateRotationZ(scrap.Spin * age * Maths.ToRadians);
            pose.Translation = place.AtDepth(0);
            brush.List.Add(sprite?.Texture, pose * WorldMatrix, new Rect(-half, half), Rect.Unit, brush.Faded(scrap.Color));
        }
    }

    protected override void OnActivityChanged()
    {
        if (!IsActive)
            Destroy();
    }
}
