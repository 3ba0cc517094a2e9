namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Turns a waiting ingredient green and limp as its slot's ring runs out.</summary>
internal sealed class Spoiling(Model food, Image[] rings) : Component
{
    private const float FreshShare = 0.6f;

    private static readonly Color Mould = Color.Hex(0x7C9160);

    private Image ring = null!;

    protected override void OnCreate() => ring = rings[Node.Require<PreparedIngradient>().SlotID];

    protected override void OnUpdate()
    {
        var rot = Maths.InverseLerp(FreshShare, 0.9f, ring.Fill);
        food.Tint = Maths.Lerp(Color.White, Mould, rot);
        food.LocalScale = new Vector3(1, 1 - 0.4f * rot, 1);
    }
}
