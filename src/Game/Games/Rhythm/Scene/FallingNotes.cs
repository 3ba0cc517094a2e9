/*
 * Makes the widgets that NotePool is given to work with: Tap, HoldStart and HoldEnd share Note,
 * while Bar is built apart. A note stays shrunk to nothing in Waiting until NoteSpawner sets its
 * Edge or Center flag; then Fall moves, scales and fades it by the distance fallen, and at the end
 * NoteMovement is told. The fall and SecondsToButton rest on the same constants, so a song's late
 * start stays in step with its notes.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The templates of the notes and of the bar between a hold's two, with their fall.</summary>
public static class FallingNotes
{
    /// <summary>Canvas units from a tile's spawn point to the middle of its button.</summary>
    public const float DropToButton = 540;

    private const float Overshoot = 80;
    /// <summary>
    /// Holds at speed 1. At 0.75 a note covers the 540 units to its button in 540 / 187.5 = 2.88
    /// seconds.
    /// </summary>
    private const float UnitsPerSecond = 250;
    private const float PopDistance = 40;
    private const float BarWidth = 40;

    /// <summary>How long a note at this speed takes to reach its button.</summary>
    public static float SecondsToButton(float speed) => DropToButton / (UnitsPerSecond * speed);

    public static Widget Tap() => Note(84, new Pictogram(Glyph, 50));

    public static Widget HoldStart() => Note(84, new Pictogram(Icons.Down, 46));

    public static Widget HoldEnd() => Note(66, new Pictogram(Icons.Star, 44));

    public static Widget Bar()
    {
        var bar = new Image(name: "Bar") { Tint = Palette.Cream.WithAlpha(0.85f), Components = [new BoneController()] };
        // The looping state calls Fit again and again, so the bar follows a change of the screen's
        // scale.
        bar.Attach(new Animator { States = [new("Stretched", 1, _ => Fit()) { Loops = true }] });
        return bar;

        void Fit() => bar.LocalScale =
            new Vector3(BarWidth / BoneController.Width, 1 / (BoneController.UnitsPerPixel * Canvas.ScreenScale), 1);
    }

    private static Sprite Glyph => field ??= Icons.Sign(
        "Note", "M54 70 V18 Q60 32 74 36", "M22 72 A18 16 0 1 0 58 72 A18 16 0 1 0 22 72 Z");

    private static Image Note(float size, Image sign)
    {
        var movement = new NoteMovement();
        var note = new Image(name: "Note") { Size = new(size), Children = [sign], Components = [movement] };
        note.Attach(new Animator
        {
            States =
            [
                new("Waiting", 0, _ => note.LocalScale = Vector3.Zero),
                new("Falling", (DropToButton + Overshoot) / UnitsPerSecond, Fall)
                {
                    Events = [(1, movement.OnMovementAnimationComplete)],
                },
            ],
            Transitions = [new("Waiting", "Falling") { When = a => a.GetBool("Edge") || a.GetBool("Center") }],
        });
        return note;

        // t runs from 0 to 1 over 620 units: halfway the note is 310 down. It pops up over the
        // first 40 and fades from 580 to 620, past the button.
        void Fall(float t)
        {
            var fallen = t * (DropToButton + Overshoot);
            note.Offset = new Vector2(0, -fallen);
            note.LocalScale = new Vector3(Ease.OutBack.At(Maths.Clamp01(fallen / PopDistance)));
            note.Opacity = 1 - Maths.InverseLerp(DropToButton + Overshoot / 2, DropToButton + Overshoot, fallen);
        }
    }
}
