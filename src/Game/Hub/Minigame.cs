namespace ZelboPark.Game.Hub;

/// <summary>
/// A game played inside the park's scene. Its objects start inactive; <see cref="MinigameManager"/> switches them.
/// </summary>
public class Minigame : Component
{
    public required Camera cam;

    /// <summary>The rig that moves <see cref="cam"/>, if it has one.</summary>
    public Node? virCam;

    public required Node player;
    public Node? musicSource;

    /// <summary>Called shortly after the swap while the child has not done this game's tutorial.</summary>
    public virtual void StartTutorial()
    {
    }

    /// <summary>Called every frame while the game runs, for a game that is played by dragging or swiping.</summary>
    public virtual void ReadGestures(PlayerInput input)
    {
    }

    public virtual void Pause()
    {
    }

    public virtual void Resume()
    {
    }
}
