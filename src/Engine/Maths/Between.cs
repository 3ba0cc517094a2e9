namespace ZelboPark.Engine;

/// <summary>A range to draw values from. Write it as a pair, <c>(0.5f, 2)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float Draw(Rng rng) => rng.Range(Min, Max);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
