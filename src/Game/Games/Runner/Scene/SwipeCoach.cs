/*
 * Shows a hand swiping the way the next obstacle calls for. Each frame OnFrame asks Needed for a
 * direction, scales it to a stroke and hides the hand if there is none.
 */
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>A hand that shows the swipe for the obstacle ahead, through the first stretch of a run.</summary>
public sealed class SwipeCoach : Widget
{
    private const float CoachedDistance = 200;
    private const float Warning = 9;
    private const float Stroke = 150;

    private readonly TrackManager track;
    private readonly PointingHand hand = new() { Active = false, LocalScale = new(1.3f) };

    public SwipeCoach(TrackManager track) : base("Coach")
    {
        this.track = track;
        (Anchor, Offset) = (Anchor.Center, new Vector2(300, -110));
        Add(hand);
    }

    protected override void OnFrame()
    {
        // Zero doubles as "show nothing". Otherwise the hand starts half a stroke back, so that
        // the swipe is centred.
        var swipe = track.isMoving && track.worldDistance < CoachedDistance ? Needed() * Stroke : Vector2.Zero;
        (hand.Active, hand.Swipe, hand.Offset) = (swipe != Vector2.Zero, swipe, -swipe / 2);
    }

    private Vector2 Needed()
    {
        var body = track.characterController.characterCollider.Node.Position;
        var things = track.currentSegment.objectRoot.Children;
        for (var i = 0; i < things.Count; i++)
        {
            // Keeps only boxes whose near side is 0 to 9 ahead; those already reached give a
            // negative distance.
            if (things[i].Get<BoxCollider>() is not { Bounds: var box } || box.Min.Z - body.Z is < 0 or > Warning)
                continue;
            if (body.X < box.Min.X || body.X > box.Max.X)
                continue;
            // A box that starts above 0.5 leaves room to slide under, so swipe down; otherwise
            // jump.
            if (things[i].Get<BigSimpleBarricade>() is null)
                return box.Min.Y > 0.5f ? -Vector2.UnitY : Vector2.UnitY;

            // Beside the collectibles there is this barricade, and perhaps a second to keep away from.
            var other = things[i == 1 ? things.Count - 1 : 1].Position.X;
            // From an outer lane, go to the middle. From the middle, go away from the other one:
            // if that is at 1.7, swipe left.
            return new Vector2(MathF.Abs(body.X) > 1 ? -Maths.Sign(body.X) : -Maths.Sign(other), 0);
        }

        return Vector2.Zero;
    }
}
