namespace ZelboPark.Engine;

/// <summary>
/// A seeded random source. Rules draw from <see cref="Shared"/>; scenery makes its own, to look the same each time.
/// </summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    public static Rng Shared { get; set; } = new(0);

    /// <summary>A value from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// A whole number from <paramref name="min"/> to just below <paramref name="top"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int top) => top <= min ? min : random.Next(min, top);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 InsideCircle() => Vector3.FromYaw(Range(0f, 360f)).XZ * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        var height = Range(-1f, 1f);
        return (Vector3.FromYaw(Range(0f, 360f)) * MathF.Sqrt(1 - height * height)).WithY(height);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());
}
