/*
 * Sets up all that the park needs for shopping. Build places the boutique, its collision box,
 * paving and sign, then makes the door, the fitting room and the canvas, and registers them under
 * the shop's panel and minigame numbers. The door is the link between them: the place in the park,
 * the shop screen and the minigame registration share the one ShopInteractable. The remaining
 * methods model the building and the shirts, which serve as both the sign and the window display.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using static ZelboPark.Game.Art.Palette;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Hub.Shop.Scene;

/// <summary>
/// The dress-up shop beside the plaza: a pink boutique under a giant shirt. Its fitting room lies below the park.
/// </summary>
public static class ShopPlot
{
    public static readonly Plot Plot = Plots.ByPlaza("Shop", bearing: -48, width: 13, depth: 11);

    /// <summary>
    /// Static fields are initialised in the order they are written, so Plot has to stay above this
    /// field, which reads it.
    /// </summary>
    public static readonly ParkActivity Activity = new("Shop", Build) { Plots = [Plot], Destinations = [Destinations.To(Plot, "👕")] };

    private const float Front = 1.5f;

    private static readonly Vector3 Walls = new(9, 4, 6);

    /// <summary>
    /// The points run round the edge, and the right half mirrors the left. The neck at 0.52 dips
    /// below the shoulders at 0.7.
    /// </summary>
    private static readonly Vector2[] ShirtOutline =
    [
        new(-0.5f, -0.6f), new(-0.5f, 0.15f), new(-0.72f, 0.02f), new(-0.95f, 0.38f), new(-0.42f, 0.7f), new(-0.22f, 0.7f),
        new(0, 0.52f), new(0.22f, 0.7f), new(0.42f, 0.7f), new(0.95f, 0.38f), new(0.72f, 0.02f), new(0.5f, 0.15f),
        new(0.5f, -0.6f),
    ];

    public static void Build(ParkSite park)
    {
        // The walls are 6 deep and their front is at 1.5, so the middle lies at 1.5 - 3 = -1.5.
        // The boutique is modelled from its front instead, where the same middle is -3, so both
        // agree only while it is placed at Front.
        var (plot, middle) = (ShopPlot.Plot, new Vector3(0, 0, Front - Walls.Z / 2));
        park.Place(plot, Boutique, new(0, 0, Front));
        park.Block(plot, Solid.Box(middle, Walls));
        park.Pave(plot, b => b.Floor(new(0, 0, 3.5f), 10, 4, Paint.Checks(10, 4, Cream, Pink.Lighter(0.6f))));
        park.Place(plot, Fairground.Balloons, new(5.3f, 0, 3.2f));
        park.Place(plot, Plants.RoseBush, new(-5.6f, 0, 2.4f));
        park.Add(
            plot,
            new Model(Sign.Value, "Shop sign")
            {
                LocalPosition = middle.WithY(6.6f),
                Components = [new Sway(14, 5) { Axis = Vector3.Up }],
            });

        var door = new ShopInteractable { player = park.Avatar, minigameID = MinigameIds.Shop };
        // The sources are collected once, while the park is built. The main music must be set by
        // then, and sources added below it later would not be in the door's list.
        door.musicsToMute = [.. park.Minigames.mainMusic!.AllBelow<AudioSource>()];
        park.Add(plot, new Place(door, "👕")
        {
            LocalPosition = new(0, 0, Front + 0.6f),
            Reach = 4.5f,
            Components = [new LoadShopData { shopInteractable = door }],
        });

        var room = park.Scene.Add(new FittingRoom());
        var screen = new Canvas("Shop") { Space = CanvasSpace.Camera, Camera = room.Game.cam };
        // SectionManager.instance is set only once this has run, which is why the door shows the
        // panel first and calls OpenPanel after a delay.
        screen.Attach(new OnFirstUse(() => screen.Add(new ShopScreen(door, room.Furnish()))));

        // The shelf's tabs need the top of the screen beside the coins and the way back.
        screen.Attach(new HidesWhileOpen([park.Bars.Hearts, park.Bars.Level]));
        park.Screens.AddPanel(PanelNumbers.Shop, screen);
        park.Minigames.Register(MinigameIds.Shop, room.Game, door);
        park.Scene.Add(new PortraitStudio());
    }

    /// <summary>A flat shirt, 1.9 m across the sleeves, with a star on its chest.</summary>
    public static Prop Shirt(Color color) => b =>
    {
        // A far model does without the bevel to save geometry. The star below is 0.3 deep against
        // the shirt's 0.24, so it shows in front of the cloth.
        b.Extrude(Vector3.Zero, ShirtOutline, 0.24f, Paint.Gradient(color, color.Lighter(0.25f)), bevel: b.IsFar ? 0 : 0.05f);
        b.Extrude(Vector3.Zero, Outline.Star(0.26f), 0.3f, White);
    };

    private static Lazy<Mesh> Sign { get; } = new(() => MeshBuilder.Build(b => b.Add(Shirt(Sky), Vector3.Zero, scale: 2)));

    /// <summary>Stands on the middle of its front.</summary>
    private static void Boutique(MeshBuilder b)
    {
        var middle = new Vector3(0, 0, -Walls.Z / 2);
        b.RoundedBox(middle.WithY(Walls.Y / 2), Walls + Vector3.Up * 0.4f, 0.3f, Pink.Lighter(0.55f));
        b.RoundedBox(middle.WithY(Walls.Y + 0.2f), new(Walls.X + 0.8f, 0.6f, Walls.Z + 0.8f), 0.28f, White);
        b.Dome(middle.WithY(Walls.Y + 0.4f), new(4.2f, 1.2f, 2.8f), Paint.Stripes(12, Violet, Violet.Lighter(0.4f)));
        b.Add(Buildings.Door(Violet), Vector3.Zero, scale: 1.15f);
        b.Add(Buildings.Awning(Walls.X + 0.2f, Coral), new(0, Walls.Y - 0.15f, 0));
        // The coordinates describe one side and the builder mirrors them for the other. Only the
        // shirts' colours depend on the side: Coral and Sun where it is positive, Mint and Violet
        // where it is not.
        foreach (var side in b.Mirrored())
        {
            b.Extrude(new(2.8f, 1.7f, 0), Outline.RoundedRect(2.8f, 2.2f, 0.3f), 0.2f, White);
            b.Decal(new(2.8f, 1.7f, 0.12f), Outline.RoundedRect(2.5f, 1.9f, 0.2f), Paint.Gradient(Cream, Sky.Lighter(0.5f)));
            b.Add(Shirt(side > 0 ? Coral : Mint), new(2.2f, 1.9f, 0.16f), scale: 0.58f);
            b.Add(Shirt(side > 0 ? Sun : Violet), new(3.4f, 1.45f, 0.16f), scale: 0.58f);
            b.Add(Buildings.Window(Violet), middle + new Vector3(Walls.X / 2, 2.1f, 0), yaw: 90, scale: 1.3f);
            b.Add(Buildings.Window(Violet), new(2.2f, 2.1f, -Walls.Z), yaw: 180, scale: 1.3f);
        }
    }

    /// <summary>
    /// Follows the canvas it is attached to. No earlier state is remembered, so closing the shop
    /// shows the nodes whatever they were before.
    /// </summary>
    private sealed class HidesWhileOpen(Node[] hidden) : Component
    {
        protected override void OnEnable() => Show(false);

        protected override void OnDisable() => Show(true);

        private void Show(bool isShown)
        {
            foreach (var node in hidden)
                node.Active = isShown;
        }
    }
}
