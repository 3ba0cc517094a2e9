/*
 * Picks a nearby target, eases the shape towards it over some frames, then picks the next; a drawn
 * step of zero ends the wandering.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Lets a shape on the screen wander about.</summary>
public sealed class PlatformTriUi : Component
{
    private const int Reach = 20;
    private const float Pace = 20;
    private const float CloseEnough = 2;

    public required Node triangle;

    protected override void OnStart() => Run(Wandering());

    private IEnumerable<Wait> Wandering()
    {
        while (true)
        {
            var step = new Vector3(Rng.Shared.Range(-Reach, Reach), Rng.Shared.Range(-Reach, Reach), 0);
            if (step == Vector3.Zero)
                yield break;
            var target = triangle.LocalPosition + step;
            // Moving before testing yields at least one frame per target, even when the step is
            // shorter than CloseEnough.
            do
            {
                // At 60 frames a second this covers about 0.26 of the remaining way, so the shape
                // slows as it arrives.
                triangle.LocalPosition = Maths.Lerp(triangle.LocalPosition, target, Maths.SmoothStep(0, 1, Time.Delta * Pace));
                Log.Debug("Move Triangle");
                yield return Wait.Frame;
            }
            while (Vector3.Distance(triangle.LocalPosition, target) > CloseEnough);
        }
    }
}
