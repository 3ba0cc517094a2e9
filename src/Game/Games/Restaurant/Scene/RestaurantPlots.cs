/*
 * Puts the three restaurants in the park and describes them to the hub through Activity. Build
 * goes through the plots and gives each one its building, paving, tables, solids and door. A plot
 * is matched with its diner by index alone, and the door passes the same index on as the
 * restaurant to open. Building and Table only draw; what blocks the way is set separately in
 * Build.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>The three restaurants in the park, each with a giant dish on its roof.</summary>
public static class RestaurantPlots
{
    public static readonly Plot Burger = Plots.ByRing("Burger", bearing: 196, width: 12, depth: 12);
    public static readonly Plot Pasta = Plots.ByRing("Pasta", bearing: 212, width: 12, depth: 12, setBack: 7);
    public static readonly Plot Sandwich = Plots.ByRing("Sandwich", bearing: 228, width: 12, depth: 12);

    /// <summary>
    /// The order must agree with Diner.All, or a plot gets another diner's building and door.
    /// </summary>
    public static readonly IReadOnlyList<Plot> All = [Burger, Pasta, Sandwich];

    /// <summary>
    /// Must stay below All, because static fields are set in the order of the text and Plots would
    /// otherwise be null. The destinations name their plots directly, so their order is free.
    /// </summary>
    public static readonly ParkActivity Activity = new("Restaurants", Build)
    {
        Plots = All,
        Destinations =
        [
            Destinations.To(Pasta, "🍝", "PastaIconClicked"),
            Destinations.To(Burger, "🍔", "BurgerIconClicked"),
            Destinations.To(Sandwich, "🥪", "SandwichIconClicked"),
        ],
    };

    private static readonly Vector3 Size = new(7, 3.2f, 5);
    /// <summary>
    /// Half the depth of 5 behind the plot's origin, so the front wall stands at z 0, where the
    /// paving of Build begins. The solid box uses the same foot and size.
    /// </summary>
    private static readonly Vector3 Foot = new(0, 0, -2.5f);

    public static void Build(ParkSite park)
    {
        foreach (var (index, plot) in RestaurantPlots.All.Index())
        {
            // Declared within the loop, so each lambda below keeps the diner of its own plot.
            var diner = Diner.All[index];
            park.Place(plot, b => Building(b, diner), Foot);
            park.Pave(plot, b => b.Floor(new(0, 0, 3), 10, 6, Paint.Checks(10, 6, Palette.Cream, diner.Color.Lighter(0.55f))));
            park.Block(plot, Solid.Box(Foot, Size));
            // The drawn table and its solid post share one spot; move them together.
            foreach (var x in new[] { -3.9f, 3.9f })
            {
                park.Place(plot, b => Table(b, diner), new(x, 0, 3.2f));
                park.Block(plot, Solid.Post(new(x, 0, 3.2f), 0.7f, 1));
            }

            var door = new RestaurantInteractable { _restaurantIndex = index };
            park.Add(plot, new Place(door, diner.Pictogram) { LocalPosition = new(0, 0, 1.4f), IconHeight = 1.9f });
        }
    }

    private static void Building(MeshBuilder b, Diner diner)
    {
        var front = Size.Z / 2;
        // The extra 0.4 lets the walls run from -0.2 to 3.4, which hides their rounded edges in
        // the ground and in the roof.
        b.RoundedBox(new(0, Size.Y / 2, 0), Size + Vector3.Up * 0.4f, 0.3f, diner.Color.Lighter(0.7f));
        b.RoundedBox(new(0, 0.2f, 0), new(Size.X + 0.1f, 0.9f, Size.Z + 0.1f), 0.15f, diner.Color);
        b.RoundedBox(new(0, Size.Y + 0.2f, 0), new(Size.X + 0.7f, 0.5f, Size.Z + 0.7f), 0.22f, diner.Color);
        b.Add(Buildings.Door(diner.Trim), new(0, 0, front + 0.05f));
        b.Add(Buildings.Awning(Size.X, diner.Trim, 0.9f), new(0, Size.Y + 0.05f, front + 0.1f));
        foreach (var _ in b.Mirrored())
        {
            b.Add(Buildings.Window(diner.Trim), new(2.2f, 1.7f, front));
            // Stands on the side wall, turned to face outwards; the mirrored pass adds the one
            // opposite.
            b.Add(Buildings.RoundWindow, new(Size.X / 2, 1.9f, 0), yaw: 90);
        }

        // The roof slab is centred at 3.4 and 0.5 thick, so its top is at 3.65, exactly where the
        // giant dish stands.
        using (b.Detailed(0.7f))
            b.Add(diner.Showpiece, new(0, Size.Y + 0.45f, 0.5f), yaw: 180, scale: 4.6f);
    }

    private static void Table(MeshBuilder b, Diner diner)
    {
        b.Add(Fairground.Parasol(diner.Color), Vector3.Zero);
        b.Lathe(new(0, 0.5f, 0), [(0.75f, 0), (0.7f, 0.25f), (0, 0.25f)], Palette.White);
        // The far version keeps the parasol and tabletop and leaves out the stools, so whatever
        // must be seen from afar belongs above this line.
        if (b.IsFar)
            return;
        foreach (var _ in b.Around(3))
            b.Cylinder(new(0, 0, 1.05f), 0.25f, 0.42f, diner.Trim);
    }
}
