/*
 * Puts the thrower and the crowd on the court and ties their movements to the game's events.
 * Scored makes everyone cheer and plays the applause, while Thrown moves only the thrower. Between
 * throws, StaysBehindBall walks the thrower to the ball's place.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Shop;

namespace ZelboPark.Game.Hub.Hoops.Scene;

/// <summary>The child behind the ball, and Zelbo with the fans on the stands. All cheer a basket.</summary>
internal sealed class CourtPeople : Node
{
    private const int Fans = 4;
    private const float StepBack = 0.85f;

    public CourtPeople(Basketball game) : base("People")
    {
        var thrower = Add(new Child { LocalEuler = new(0, 115, 0), Children = [new BlobShadow()] });
        thrower.Attach(new PlayerDresser { mrDude = thrower });
        thrower.Attach(new StaysBehindBall(game));

        var rng = new Rng(8);
        Figure[] crowd = [new Zelbo(), .. Enumerable.Range(0, Fans).Select(_ => Art.Characters.Child.Random(rng))];
        foreach (var (seat, fan) in crowd.Index())
        {
            var row = seat % 2;
            // With five in the crowd, seats 0 to 4 land at x = 0, 1.9, 3.8, -3.8 and -1.9, so the
            // first, Zelbo, is in the middle. Odd seats are one row up, and 0.5 and 1 are the tops
            // of the two lower stands.
            Add(fan).LocalPosition =
                new Vector3(1.9f * ((seat + 2) % crowd.Length) - 3.8f, 0.5f + 0.5f * row, CourtModels.StandsAt + 0.9f * row);
            fan.LocalEuler = new Vector3(0, 180, 0);
        }

        foreach (var figure in crowd.Append(thrower))
        {
            // Throw and Cheer fall back to Idle by themselves, so the handlers only need to set a
            // trigger.
            var animator = figure.Perform(
            [
                figure.State("Idle", figure == thrower ? Poses.Carry : Poses.Idle) with { Loops = true },
                figure.State("Throw", Poses.Throw) with { On = "Throw", Then = "Idle" },
                figure.State("Cheer", Poses.Cheer) with { On = "Cheer", Then = "Idle" },
            ]);
            game.Scored += () => animator.SetTrigger("Cheer");
        }

        game.Thrown += () => thrower.Animator.SetTrigger("Throw");
        game.Scored += () => Audio.Play(Sounds.Applause);
    }

    /// <summary>
    /// Jumps to its spot when switched on, and afterwards walks there at 3 units a second. The
    /// height is fixed, so the child stays on the floor however high the ball's place is.
    /// </summary>
    private sealed class StaysBehindBall(Basketball game) : Component
    {
        private Vector3 Spot => (game.ballPosition + Vector3.Left * StepBack).WithY(0.06f);

        protected override void OnEnable() => Node.Position = Spot;

        protected override void OnUpdate() => Node.Position = Maths.MoveTowards(Node.Position, Spot, 3 * Time.Delta);
    }
}
