namespace ZelboPark.Engine;

/// <summary>A value that runs straight from key to key and stays level beyond the ends. The keys are in rising order.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].At)
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].At, keys[i].At, t));
        }

        return keys[^1].Value;
    }
}
