/*
 * Judges a flying piece that enters the bin's trigger: GarbageManager counts it as right or wrong
 * and the bin's animation plays at once, while the verdict's sound, and the coins for a right one,
 * follow half a second later.
 */
using ZelboPark.Game.Hub.Hud;

namespace ZelboPark.Game.Hub.Garbage;

/// <summary>A bin, which takes the rubbish whose tag is its own.</summary>
public sealed class GarbageCan : Component
{
    public const int Reward = 20;

    private const float VerdictDelay = 0.5f;

    public required Animator anim;
    public required string animationName;
    public required string animationNameWrong;

    /// <summary>Takes the trigger "Go".</summary>
    public required Animator coinAnim;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<GarbageMovement>() is not { move: true } piece)
            return;

        // Clearing move keeps one piece from being judged twice, and switching its node off lets
        // GarbageManager draw it from the pool again.
        var (game, isRight) = (GarbageManager.instance, piece.Node.Tag == Node.Tag);
        (piece.move, piece.Node.Active) = (false, false);
        Log.Info(isRight ? "HIT!" : "WRONG!");
        anim.Play(isRight ? animationName : animationNameWrong, 0);
        game.source.PlayOneShot(Rng.Shared.Pick(game.garbageIn));
        if (!isRight)
        {
            game.Wrong();
            After(VerdictDelay, () => game.source.PlayOneShot(game.falseSound));
            return;
        }

        game.Correct();
        coinAnim.SetTrigger("Go");

        // The coins come with the cheer.
        After(VerdictDelay, () =>
        {
            game.source.PlayOneShot(game.correctSound);
            BarManager.instance.AddMoney(Reward);
        });
    }
}
