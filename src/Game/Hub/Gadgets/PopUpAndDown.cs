namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Lets a button play a panel's animation, and the animation put the panel away.</summary>
public sealed class PopUpAndDown : Component
{
    public void PopUpOrDown(string animationName) => Node.Require<Animator>().Play(animationName);

    public void ActiveFalse() => Node.Active = false;
}
