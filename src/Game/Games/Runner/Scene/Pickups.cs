/*
 * Makes what the character collects on the road. Coin and the entries of Powerups are factories:
 * each call returns a new node with a trigger on the layer that CharacterCollider names for it.
 * Coins share the one Star mesh, while the power-ups go through Bubble, which dresses any
 * Consumable in the same floating disc with its own icon and colour.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>The run's coin, a star so that it is not taken for a park coin, and the four power-ups.</summary>
public static class Pickups
{
    /// <summary>
    /// Built into the mesh, so a coin's node stays at ground level and its collider needs a centre
    /// of its own, 0.55 up.
    /// </summary>
    private const float Hover = 0.62f;

    private static readonly Mesh Star = MeshBuilder.Build(b =>
    {
        var gold = Paint.Gradient(Palette.Orange, Color.Hex(0xFFE45C));
        using (b.Sunlit())
            b.Extrude(Vector3.Up * Hover, Outline.Star(0.38f, 0.56f), 0.24f, gold, bevel: 0.08f);
    });

    public static readonly Template<Consumable>[] Powerups =
    [
        () => Bubble(new CoinMagnet { duration = 14 }, Pictograms.Get("🧲"), Palette.Sky),
        () => Bubble(new Score2Multiplier { duration = 14 }, Pictograms.Get("🏆"), Palette.Violet),
        () => Bubble(new Invincibility { duration = 10 }, Pictograms.Get("🌈"), Palette.Sun),
        () => Bubble(new Shield { duration = 1 }, Icons.Heart, Palette.Mint),
    ];

    /// <summary>
    /// Each star gets a random turn, so a row of them does not look stamped. Runner.Coin is spelled
    /// out because plain Coin.Tag would look for Tag on this method.
    /// </summary>
    public static Node Coin() => new("Coin")
    {
        Tag = Runner.Coin.Tag,
        Layer = CharacterCollider.coinsLayerIndex,
        Children = [new Model(Star) { ViewDistance = 62, LocalEuler = new(0, Rng.Shared.Range(-60f, 60f), 0) }],
        Components =
        [
            new BoxCollider { IsTrigger = true, Size = new(0.8f, 0.75f, 0.8f), Center = Vector3.Up * 0.55f },
            new Coin { sphereLayer = LayerMask.Of(CharacterCollider.obstacleLayerIndex) },
        ],
    };

    /// <summary>
    /// The four sprites share one spot, so their order from 1 to 4 decides what covers what, from
    /// the glow up to the icon.
    /// </summary>
    private static Consumable Bubble(Consumable powerup, Sprite icon, Color color)
    {
        var bubble = new Node("Bubble")
        {
            LocalPosition = Vector3.Up * 1.15f,
            Components = [new Bob(0.14f, 1.2f)],
            Children =
            [
                Flat(Icons.Glow, 2.6f, color.Lighter(0.3f), 1),
                Flat(Icons.Disc, 1.45f, color, 2),
                Flat(Icons.Disc, 1.2f, Palette.White, 3),
                Flat(icon, 0.9f, Palette.White, 4),
            ],
        };
        // Shrinks the bubble to nothing in a quarter of a second; the node and its box keep their
        // size.
        var leave = new AnimatorState("Leave", 0.25f, t => bubble.LocalScale = new(1 - t)) { On = "Leave" };

        // Tall enough to be caught in a jump as well.
        var box = new BoxCollider { IsTrigger = true, Size = new(1.3f, 2.4f, 1), Center = Vector3.Up * 1.2f };
        powerup.icon = icon;
        // Attach returns the power-up itself, so the caller gets the component, already on its
        // finished node.
        return new Node(powerup.GetConsumableName())
        {
            Tag = Consumable.Tag,
            Layer = CharacterCollider.powerupLayerIndex,
            Components = [box, new Animator { States = [new("Idle"), leave] }],
            Children = [bubble],
        }.Attach(powerup);
    }

    private static SpriteModel Flat(Sprite sprite, float width, Color tint, int order) =>
        new(sprite) { Width = width, Tint = tint, SortingOrder = order, FacesCamera = true, ViewDistance = 62 };
}
