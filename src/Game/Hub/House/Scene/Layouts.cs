using static ZelboPark.Game.Hub.House.Scene.Designs;
using static ZelboPark.Game.Hub.House.Scene.Furnishing;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>How rooms are furnished. Profiles store the pieces by their order, so add at the end, as in the price list.</summary>
public static class Layouts
{
    public static readonly Furnishing[] Lounge =
    [
        AtWall(Sofa, 0.1f), AtWall(Television, -2.9f), AtWall(Shelf, 3.8f), new(Table, -2.6f, -0.4f),
        AtWall(Lamp, 2.3f), new(Plant, 4, -0.6f), new(Rug, 0.7f, -0.4f), OnWall(WallPicture, 0.1f, 3),
    ];

    public static readonly Furnishing[] Bedroom =
    [
        AtWall(Bed, 0), AtWall(Wardrobe, 3.7f), new(Armchair, -3.6f, -0.7f, 35), new(Toy, 3.4f, -0.4f, -25),
        AtWall(Lamp, 1.8f), AtWall(Shelf, -3.8f), new(Rug, -0.4f, 0.7f), OnWall(WallPicture, 0, 3),
    ];

    public static readonly Furnishing[] Kitchen =
    [
        AtWall(Fridge, -3.9f), AtWall(Stove, 0), AtWall(Sink, 2), new(Table, -1.7f, -0.6f),
        new(Armchair, -3.7f, -0.7f, 50), AtWall(Plant, 4), new(Rug, 1.8f, -0.3f), OnWall(WallClock, 0, 3.1f),
    ];

    public static readonly Furnishing[] Bathroom =
    [
        AtWall(Bath, -3), AtWall(Sink, 0), AtWall(Toilet, 2.1f), AtWall(Washer, 3.9f),
        new(Toy, -3.4f, -0.2f, 25), new(Plant, 3.9f, -0.5f), new(Rug, 0, -0.3f), OnWall(Mirror, 0, 3.05f),
    ];

    /// <summary>Leaves the middle of the back wall free for a door or a stage.</summary>
    public static readonly Furnishing[] Parlour =
        [AtWall(Sofa, 3.1f), AtWall(Shelf, -3.8f), AtWall(Lamp, -1.7f), new(Table, -3.2f, -0.6f), new(Rug, 0, -0.3f)];

    public static readonly Furnishing[] Study =
        [AtWall(Television, 3.4f), AtWall(Plant, 1.6f), new(Armchair, -3.4f, -2.6f, 25), new(Rug, 0, 0), new(Lamp, 4.2f, -0.6f)];

    /// <summary>Leaves the back wall free for racks.</summary>
    public static readonly Furnishing[] DressingRoom = [new(Rug, 0, 0), OnWall(Mirror, 0, 3), new(Armchair, 3.8f, -0.4f, -40)];
}
