/*
 * Builds a ring of coloured dots on a round plate and animates it with two states. Turning loops
 * until the BusyFinished flag is set on the Animator, then Finished shrinks the plate away.
 * CloudObjects hands that Animator to the backend.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>A ring of dots that turns while a sign-in runs, and keeps further taps from the panels.</summary>
public sealed class BusyIndicator : Image
{
    private const float RingRadius = 42;

    public BusyIndicator() : base(name: "Busy")
    {
        (Active, Anchor, IsModal, Tint) = (false, Anchor.Fill, true, Palette.Ink.WithAlpha(0.25f));

        var ring = new Widget("Ring") { Offset = new(0, 3) };
        for (var i = 0; i < Palette.Accents.Count; i++)
        {
            // Spaces the dots evenly: five accents would stand 72 degrees apart.
            var direction = Vector3.FromYaw(360f * i / Palette.Accents.Count).XZ;
            ring.Add(new Pictogram(Icons.Disc, 30) { Tint = Palette.Accents[i], Offset = direction * RingRadius });
        }

        var plate = Add(new Plate { Size = new(160), Radius = Plate.Round, Children = [ring] });
        // Turning makes one full turn per cycle, so the loop has no jump, and sets the scale back
        // to one after an earlier Finished.
        Animator = Attach(new Animator
        {
            States =
            [
                new("Turning", 1.2f, t => (ring.LocalEuler, plate.LocalScale) = (new(0, 0, -360 * t), Vector3.One)) { Loops = true },
                new("Finished", 0.2f, t => plate.LocalScale = new Vector3(1 - t * t)),
            ],
            Transitions = [new("Turning", "Finished") { When = animator => animator.GetBool(FirebaseManagerMain.BusyFinished) }],
        });
    }

    public Animator Animator { get; }
}
