/*
 * Describes four worlds as data, each made afresh by its own method. CoursePlan keeps these
 * methods as functions, and CourseScene calls the one it needs when it builds. Every look takes
 * its sky from Air, which adds the fog and shadow settings they share.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The worlds of the courses.</summary>
public static class CourseLooks
{
    /// <summary>
    /// Shared by the land, the gumdrops and the floes of the snow world, so a change here recolours
    /// all three.
    /// </summary>
    private static readonly Color Snowy = Color.Hex(0xF4F8FF);

    /// <summary>
    /// The order of Growth matters: CourseScene plants the first entry, here the coral lollipop, on
    /// the start island, while islets pick from the whole list.
    /// </summary>
    public static CourseLook Sweets() => new()
    {
        Air = Air(0x8FA8FF, 0xFFE3F1),
        Water = Color.Hex(0xFFA3CF),
        Land = Color.Hex(0xA8F0CF),
        Cliff = Palette.Wood,
        Hills = Color.Hex(0xD3A8FF),
        Stone = CourseStones.Macaron,
        Growth = [.. new[] { Palette.Coral, Palette.Sky, Palette.Violet }.Select(CourseProps.Lollipop), Trees.Blossom],
        Trimmings = [.. Palette.Accents.Select(CourseProps.Gumdrop)],
        Afloat = CourseProps.SwimRing(Palette.Sun),
        Landmark = CourseProps.Cake,
        LandmarkPlace = new(17.5f, 0, 26),
        Tune = CourseTunes.Climbing,
    };

    /// <summary>
    /// The palm is listed twice, so two of the three entries that an islet picks from are palms.
    /// </summary>
    public static CourseLook Beach() => new()
    {
        Air = Air(0x4DB0FF, 0xCDEBFF),
        Water = Color.Hex(0x3FD0E8),
        Land = Color.Hex(0xFFE3A3),
        Cliff = Palette.Lip,
        Hills = Color.Hex(0x62C56A),
        Stone = CourseStones.Float,
        Growth = [Trees.Palm, Fairground.Parasol(Palette.Coral), Trees.Palm],
        Trimmings = [Plants.Rock, CourseProps.Starfish, Plants.Tuft],
        Afloat = Water.Duck,
        Landmark = CourseProps.Lighthouse,
        LandmarkPlace = new(20, 0, 72),
        Tune = CourseTunes.Running,
    };

    public static CourseLook Snow() => new()
    {
        Air = Air(0x5C9DFF, 0xE4EEFF),
        Water = Color.Hex(0x62B8F5),
        Land = Snowy,
        Cliff = Color.Hex(0x9FD4FF),
        Hills = Color.Hex(0xDDE6FF),
        Stone = CourseStones.IcePillar,
        Growth = [Trees.Pine, CourseProps.Snowman, Trees.Pine],
        Trimmings = [Plants.Rock, Plants.BerryBush, CourseProps.Gumdrop(Snowy)],
        Afloat = b => b.Cone(Vector3.Zero, 0.7f, 0.15f, Snowy, topRadius: 0.6f),
        Landmark = CourseProps.Mountain,
        LandmarkPlace = new(36, 0, 92),
        Tune = CourseTunes.Snowflakes,
    };

    /// <summary>
    /// The landmark is the same toadstool that grows on the islets, at six times the size. Its cap
    /// ends at 2.5 + 1.3 = 3.8, so the big one is 22.8 tall, and reshaping the small one reshapes
    /// both.
    /// </summary>
    public static CourseLook Wood() => new()
    {
        Air = Air(0x7C9CFF, 0xFFE9C4),
        Water = Color.Hex(0x45C9CF),
        Land = Palette.LightGrass,
        Cliff = Palette.Bark,
        Hills = Palette.Leaves,
        Stone = CourseStones.Toadstool,
        Growth = [Trees.Maple, Trees.Apple, CourseProps.TallToadstool, Trees.Blossom],
        Trimmings = [Plants.Mushroom, Plants.RoseBush, .. Plants.Flowers],
        Afloat = Water.LilyPad,
        Landmark = b => b.Add(CourseProps.TallToadstool, Vector3.Zero, scale: 6),
        LandmarkPlace = new(-20, 0, 68),
        Tune = CourseTunes.Toadstools,
    };

    /// <summary>
    /// The fog ends at 420, which is also the radius of the sea's rim in CourseWorld, so change the
    /// two together or the edge of the water may show.
    /// </summary>
    private static Atmosphere Air(uint top, uint horizon) =>
        new() { SkyTop = Color.Hex(top), SkyHorizon = Color.Hex(horizon), FogStart = 50, FogEnd = 420, ShadowSpan = 260 };
}
