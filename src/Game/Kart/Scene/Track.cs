/*
 * Describes each circuit by a few numbers from which its whole path is worked out, with no stored
 * points. Positions are asked for as a share of a lap: Middle gives the centre line, YawAt and
 * Facing take the direction from two points close by, and At steps sideways from the centre.
 * Shares below 0 or above 1 work too, as the path repeats, and the grid behind the line depends on
 * that.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Props;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>A circuit: a ring with some lobes and two hills, and the look of the land round it.</summary>
public sealed record Track(string Name, Phrase Title, string Pictogram, int Lobes, float Swell, float Hill)
{
    /// <summary>
    /// Reaches 9 to each side of the middle; the grid's outer columns stand at 4.5.
    /// </summary>
    public const float Width = 18;
    private const float Radius = 148;

    /// <summary>
    /// The order matters: the index picks the race and its best time. Only the first track's gates
    /// are laid out by hand, and it is also the picker's backdrop. Name is the name of the race's
    /// scene, so it has to be unique.
    /// </summary>
    public static readonly IReadOnlyList<Track> All =
    [
        new("Race Meadow", new("Çayır", "Meadow", "المرج"), "🌳", 2, 0.27f, 6)
        {
            Land = Palette.Grass,
            Road = Color.Hex(0x8F96CC),
            Kerb = Palette.Coral,
            Core = new() { speed = 0.6f, alwaysSlide = true },
            CoreColor = Palette.Bark,
            Sights = [Trees.Oak, Trees.Apple, Trees.Poplar, Buildings.Tent(Palette.Coral, Palette.Cream), Trees.Maple],
            Tune = KartSounds.Meadow.Clip,
        },
        new("Race Beach", new("Kumsal", "Beach", "الشاطئ"), "🏝️", 3, -0.17f, 4)
        {
            Land = Palette.Path,
            Road = Color.Hex(0x62B7D9),
            Kerb = Palette.Orange,
            Patch = new() { speed = 0.8f, alwaysSlide = true },
            Core = new() { speed = 0.65f, alwaysSlide = true },
            CoreColor = Palette.Wood,
            Sights = [Trees.Palm, Fairground.Parasol(Palette.Coral), Trees.Palm, Plants.Rock, Fairground.Parasol(Palette.Sky)],
            Tune = KartSounds.Beach.Clip,
        },
        new("Race Candy", new("Şeker Diyarı", "Candy Land", "أرض الحلوى"), "🍭", 4, 0.11f, 9)
        {
            Land = Palette.Pink.Lighter(0.45f),
            Road = Color.Hex(0xB98468),
            Kerb = Palette.Violet,
            Patch = new() { friction = 0.5f, alwaysSlide = true },
            Core = new() { friction = 0.5f, speed = 0.6f, alwaysSlide = true },
            CoreColor = Palette.Violet,
            Sights = [Trees.Blossom, Fairground.IceCream, Plants.Mushroom, Fairground.Balloons, Trees.Leafy(Palette.Violet)],
            Tune = KartSounds.Candy.Clip,
        },
    ];

    public required Color Land { get; init; }

    public required Color Road { get; init; }

    public required Color Kerb { get; init; }

    public required Prop[] Sights { get; init; }

    public required Clip Tune { get; init; }

    /// <summary>The ground of the patches that lie on the road: tall grass, sand or sugar round a core of mud, wet sand or syrup.</summary>
    public Skidwell.GroundSurfacePreset Patch { get; init; } = new() { speed = 0.75f };

    public required Skidwell.GroundSurfacePreset Core { get; init; }

    public required Color CoreColor { get; init; }

    /// <param name="lap">The share of a lap from the line.</param>
    /// <param name="side">Metres right of the middle.</param>
    public Vector3 At(float lap, float side = 0) => Middle(lap) + Vector3.FromYaw(YawAt(lap) + 90) * side;

    /// <summary>
    /// Looks along the stretch from 0.001 lap before to 0.001 after, roughly two metres, and keeps
    /// only the compass direction. Facing uses the same stretch but keeps its slope as well.
    /// </summary>
    public float YawAt(float lap) => (Middle(lap + 0.001f) - Middle(lap - 0.001f)).Yaw;

    public Quaternion Facing(float lap) => Rotations.Facing(Middle(lap + 0.001f) - Middle(lap - 0.001f));

    private Vector3 Middle(float lap)
    {
        var angle = 360 * lap;
        // The distance from the centre swings round 148 as the lobes pass. The meadow, with two
        // lobes and 0.27, is 108 away at the line and 188 at a quarter lap. A negative swell puts
        // a bulge at the line instead. Lobes must be whole, or the ends of the lap would not meet.
        var point = Vector3.FromYaw(angle) * Radius * (1 - Swell * Maths.Cos(Lobes * angle));
        // The fourth power is never negative and stays nearly flat round 0, so the start and the
        // half-lap point are level and the hills peak at a quarter and three quarters. At an
        // eighth of a lap the height is a quarter of Hill: 1.5 for the meadow's 6.
        return point.WithY(Hill * MathF.Pow(Maths.Sin(angle), 4));
    }
}
