/*
 * Assembles the stick's look once, in the constructor: a faint disc, a rim, four direction marks
 * and, added last, the plate handed over as Knob.
 */
namespace ZelboPark.Game.Art.Widgets;

/// <summary>The walking stick in the kit's look: in the bottom-left corner unless placed elsewhere.</summary>
public class ToyJoystick : Joystick
{
    public ToyJoystick()
    {
        (Anchor, Margin, Size) = (Anchor.BottomLeft, 32, new Vector2(180));
        Add(new Image(Icons.Disc) { Anchor = Anchor.Fill, Tint = Color.White.WithAlpha(0.3f) });
        // The radius is half the side of 180, which makes the frame a circle.
        Add(new Image(Skins.Frame(90)) { Anchor = Anchor.Fill, Tint = Color.White.WithAlpha(0.85f) });
        for (var degrees = 0; degrees < 360; degrees += 90)
        {
            // Offset and turn share one angle: at 90 degrees the mark sits at (0, 63), turned by
            // 90.
            Add(new Pictogram(Icons.Play, 22)
            {
                Offset = new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * 63,
                LocalEuler = new(0, 0, degrees),
            });
        }

        Knob = Add(new Plate(Palette.Sun, "Knob") { Size = new(82), Radius = Plate.Round });
    }
}
