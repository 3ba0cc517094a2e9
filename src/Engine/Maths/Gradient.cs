namespace ZelboPark.Engine;

/// <summary>Colours along a scale from 0 to 1. The keys are in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public Gradient(Color color) : this((0, color))
    {
    }

    public Gradient(Color from, Color to) : this((0, from), (1, to))
    {
    }

    public Color At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].At)
                return Maths.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, t));
        }

        return keys[^1].Color;
    }
}
