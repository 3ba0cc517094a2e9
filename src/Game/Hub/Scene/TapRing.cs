using ZelboPark.Game.Art;
using ZelboPark.Game.Hub.Gadgets;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// A soft ring that swells and settles round something that is tapped itself, with no icon over it, so that a child
/// sees it is there to be tapped.
/// </summary>
public sealed class TapRing : Node
{
    // Radians a second, and how far the ring swells beyond its size.
    private const float PulseSpeed = 3;
    private const float PulseHeight = 0.18f;

    private static readonly Lazy<Mesh> Shape = new(() => MeshBuilder.Build(b =>
    {
        b.Torus(Vector3.Zero, 1, 0.07f, Palette.Sun);
        b.Torus(Vector3.Zero, 0.8f, 0.035f, Palette.White);
    }));

    /// <param name="radius">In metres, round the thing's middle.</param>
    public TapRing(float radius) : base("Tap ring")
    {
        Add(new Node("Pulse")
        {
            LocalScale = new Vector3(radius),
            Children =
            [
                new Model(Shape.Value)
                {
                    Material = Material.Glow,
                    Components = [new SineWave { speed = PulseSpeed, height = PulseHeight, min = 1 }],
                },
            ],
        });
    }
}
