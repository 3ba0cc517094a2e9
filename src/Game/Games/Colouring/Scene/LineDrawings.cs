/*
 * Defines the book's pages as chains of Sketch calls on a sheet of 140 by 100. Call order is depth
 * order: what comes later lies in front, and ToShape cuts it out of what came before. Moving a
 * call can therefore hide a part or change which areas can be filled, even when no coordinate
 * changes. All turns the sketches into shapes in page order.
 */
using Vestrel.Chromadraw.Logic;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>The pictures of the colouring book, and its blank page.</summary>
public static class LineDrawings
{
    /// <summary>
    /// The last page has no calls after its constructor, so its one area is the whole sheet.
    /// ShapesManager starts at index 0, the butterfly.
    /// </summary>
    public static IEnumerable<Shape> All() =>
        new[] { Butterfly(), Cottage(), Fish(), Rocket(), Cat(), Train(), Sundae(), Boat(), new Sketch("FreeArea") }
            .Select(sketch => sketch.ToShape());

    /// <summary>
    /// The wings and feelers are mirrored about x = 70, so x becomes 140 - x: a control point at 20
    /// on the left is at 120 on the right. The body and head come after the wings to cover their
    /// roots.
    /// </summary>
    private static Sketch Butterfly() => new Sketch("Butterfly").Meadow().Flower(16, 86).Flower(124, 87)
        .Areas("M68 52 C20 46 30 100 68 68", "M72 52 C120 46 110 100 72 68")
        .Areas("M68 42 C30 -8 4 62 68 57", "M72 42 C110 -8 136 62 72 57")
        .Areas("M66 26 L60 12 L63 11 L69 25", "M74 26 L80 12 L77 11 L71 25").Discs(3, (61, 11), (79, 11))
        .Discs(7, (45, 39), (95, 39)).Discs(4, (49, 67), (91, 67)).Oval(70, 58, 6, 21).Discs(11, (70, 32)).Face(70, 30);

    /// <summary>
    /// The chimney comes before the roof, so the roof's slope trims its foot. Door and windows
    /// follow the wall and are cut out of it.
    /// </summary>
    private static Sketch Cottage() => new Sketch("Cottage").Meadow()
        .Areas("M114 58 h8 v28 h-8", "M108 62 a9 9 0 0 1 -2 -17 a12 12 0 0 1 24 0 a9 9 0 0 1 -2 17")
        .Areas("M56 86 h16 l10 19 h-36", "M36 46 h56 v41 h-56", "M76 16 h9 v22 h-9", "M27 49 L64 13 L101 49")
        .Areas("M56 87 v-17 a8 8 0 0 1 16 0 v17", "M40 56 h12 v13 h-12", "M76 56 h12 v13 h-12")
        .Discs(6, (64, 35)).Discs(3, (112, 49), (123, 44), (125, 55)).Flower(17, 86);

    /// <summary>
    /// Fins and tail precede the body, which hides their inner ends; the stripes follow and split
    /// the body into separate areas.
    /// </summary>
    private static Sketch Fish() => new Sketch("Fish").Areas("M-5 88 Q35 76 70 89 T145 84 V105 H-5")
        .Areas("M10 92 Q2 70 14 54 Q12 70 20 92", "M122 94 Q116 72 132 60 Q126 78 131 94").Star(96, 79)
        .Areas("M94 48 Q108 26 122 26 Q112 48 122 66 Q108 68 94 48", "M48 28 Q66 2 86 34", "M54 68 Q72 90 80 64")
        .Areas("M24 48 Q34 24 60 23 Q88 26 102 48 Q88 70 60 73 Q34 72 24 48")
        .Areas("M56 23 Q66 48 56 73 L68 72 Q78 48 68 24", "M80 29 Q88 48 80 67 L89 61 Q94 48 89 35")
        .Discs(5, (16, 30), (26, 13)).Discs(3, (12, 16)).Face(43, 45, 6);

    /// <summary>
    /// The planet's disc covers the middle of its flat oval, leaving 9 of ring on either side. The
    /// porthole's disc of 9 cuts the one of 12 into a rim 3 wide.
    /// </summary>
    private static Sketch Rocket() => new Sketch("Rocket").Discs(34, (8, 104)).Discs(5, (12, 82), (28, 93))
        .Oval(114, 26, 21, 5).Discs(12, (114, 26)).Star(22, 10).Star(118, 66).Star(34, 42)
        .Areas("M60 74 Q58 88 70 98 Q82 88 80 74", "M65 74 Q65 84 70 89 Q75 84 75 74")
        .Areas("M57 50 Q40 62 43 82 L60 70", "M83 50 Q100 62 97 82 L80 70", "M58 74 Q48 44 58 24 H82 Q92 44 82 74")
        .Areas("M57 25 Q62 11 70 4 Q78 11 83 25", "M55 66 H85 L82 75 H58").Discs(12, (70, 43)).Discs(9, (70, 43)).Face(70, 41, 4);

    /// <summary>
    /// The inner ears lie between the ears and the head, so the head trims both. A gap of 10 sets
    /// the eyes at x = 60 and 80.
    /// </summary>
    private static Sketch Cat() => new Sketch("Cat").Meadow().Flower(20, 85).Discs(8, (120, 87))
        .Areas("M86 84 Q116 80 108 50 Q100 44 99 54 Q102 72 86 75").Oval(70, 72, 21, 21).Oval(70, 75, 11, 13)
        .Oval(57, 91, 9, 5).Oval(83, 91, 9, 5).Areas("M47 32 L46 6 L66 18", "M93 32 L94 6 L74 18")
        .Areas("M51 25 L50 13 L60 19", "M89 25 L90 13 L80 19").Oval(70, 36, 26, 20)
        .Areas("M70 58 l-12 -6 v13", "M70 58 l12 -6 v13", "M67 36 h6 l-3 3").Discs(3, (70, 58))
        .Discs(4, (53, 42), (87, 42)).Face(70, 35, 10);

    /// <summary>
    /// The hubs come last and turn each wheel into a ring around a separate disc.
    /// </summary>
    private static Sketch Train() => new Sketch("Train").Meadow().Cloud(46, 20)
        .Areas("M-5 86 H145 V91 H-5", "M39 48 L35 28 H52 L48 48", "M82 46 H40 a13 13 0 0 0 0 27 H82", "M80 32 h34 v41 h-34")
        .Areas("M75 33 q22 -14 44 0", "M87 39 h20 v16 h-20", "M26 70 H118 V77 H26 L16 84", "M60 46 a6 6 0 0 1 12 0")
        .Discs(8, (42, 79), (64, 79)).Discs(13, (97, 74)).Discs(3, (42, 79), (64, 79), (97, 74)).Face(44, 56);

    /// <summary>
    /// The scoops come before the glass, which hides their lower parts, and the rim then covers the
    /// glass's top edge.
    /// </summary>
    private static Sketch Sundae() => new Sketch("Sundae").Areas("M-5 82 H145 V105 H-5").Star(18, 14).Star(122, 40).Star(20, 54)
        .Areas("M84 36 L102 8 L109 13 L92 40").Discs(16, (70, 28), (54, 46), (86, 46)).Discs(5, (70, 10))
        .Oval(70, 90, 20, 5).Areas("M65 74 h10 v16 h-10", "M36 56 H104 Q100 80 70 80 Q40 80 36 56", "M33 52 H107 V58 H33")
        .Flower(120, 88).Face(70, 65, 8);

    /// <summary>
    /// The sea is drawn twice: a flat one behind the boat and a wavy one in front that cuts the
    /// hull's bottom. Six waves of 25 run from x = -5 to 145, past both edges of the sheet.
    /// </summary>
    private static Sketch Boat() => new Sketch("Boat").Discs(11, (120, 17)).Face(120, 15, 4).Cloud(10, 24).Cloud(108, 52)
        .Areas("M-5 68 H145 V105 H-5", "M68 6 h4 v60 h-4", "M72 6 l16 5 l-16 5", "M75 19 Q102 38 102 58 H75")
        .Areas("M65 18 L32 58 H65", "M28 63 H112 Q106 88 88 88 H52 Q34 88 28 63").Discs(4, (52, 72), (70, 72), (88, 72))
        .Areas("M-5 84 q12 -9 25 0 t25 0 t25 0 t25 0 t25 0 t25 0 V105 H-5").Star(86, 38);
}
