namespace Skidwell;

/// <summary>Keeps a finished strip for a while, then fades it away. A negative life never ends.</summary>
public sealed class TireMark : Component
{
    public float lifeTime = -1;
    public float fadeRate = 1;
    public float alpha = 1;

    protected override void OnUpdate()
    {
        if (lifeTime > 0)
            lifeTime = MathF.Max(0, lifeTime - Time.Delta);
        if (lifeTime != 0)
            return;
        alpha = MathF.Max(0, alpha - fadeRate * Time.Delta);
        ((Model)Node).Tint = Color.White.WithAlpha(alpha);
        if (alpha == 0)
            Node.Destroy();
    }
}
