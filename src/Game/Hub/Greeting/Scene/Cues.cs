namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>Animators for screens whose movements are tweens: each trigger runs an action.</summary>
internal static class Cues
{
    public static Animator On(Node node, params (string Trigger, Action Act)[] cues) => node.Attach(new Animator
    {
        States =
        [
            new("Waiting"),
            .. cues.Select(cue => new AnimatorState(cue.Trigger) { On = cue.Trigger, Entered = _ => cue.Act() }),
        ],
    });
}
