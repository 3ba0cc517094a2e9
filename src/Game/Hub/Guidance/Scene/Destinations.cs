using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>Everywhere that the map leads.</summary>
public static class Destinations
{
    /// <summary>Those that Zelbo suggests come first, in the order of <see cref="Greeting.Activities"/>.</summary>
    public static readonly IReadOnlyList<Destination> All =
    [
        To(Plots.Greenhouse, "🌱"),
        To(Plots.Basketball, "🏀"),
        To(Plots.Playground, "🎠"),
        To(Plots.Garbage, "♻️"),
        To(Plots.Gallery, "🎨"),
        new("To Pets", "🐶", Plots.Bowls[0]),
        To(Plots.Jumper, "🌵"),
        To(Plots.Race, "🏁"),
        To(Plots.Stickers, "🥚"),
        To(Plots.Shop, "👕"),
        To(Plots.Piano, "🎹"),
        To(Plots.Street, "🔑"),
        To(Plots.Airship, "🌍"),
        To(Plots.House, "🏠", "HouseIconClicked"),
        To(Plots.Pasta, "🍝", "PastaIconClicked"),
        To(Plots.Burger, "🍔", "BurgerIconClicked"),
        To(Plots.Sandwich, "🥪", "SandwichIconClicked"),
        To(Plots.Stage, "🎤", "MusicIconClicked"),
        To(Plots.Runner, "👟", "RunnerIconClicked"),
    ];

    private static Destination To(Plot plot, string pictogram, string? badgeKey = null) =>
        new($"To {plot.Name}", pictogram, plot, badgeKey);
}
