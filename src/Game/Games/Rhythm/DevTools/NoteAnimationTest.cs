namespace ZelboPark.Game.Games.Rhythm.DevTools;

/// <summary>Plays one state of its object's animator, to look at a note's fall by itself.</summary>
public sealed class NoteAnimationTest : Component
{
    public string animationName = "Note Tile 4";

    protected override void OnStart()
    {
        var animator = Node.Require<Animator>();
        animator.Speed = 1;
        animator.Play(animationName);
    }
}
