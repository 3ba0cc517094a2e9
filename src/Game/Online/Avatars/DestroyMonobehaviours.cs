/*
 * Destroys the listed components when called, as NetworkCharacterInput does to strip another
 * player's copy of an avatar.
 */
namespace ZelboPark.Game.Online.Avatars;

/// <summary>Removes some components on request.</summary>
public sealed class DestroyMonobehaviours : Component
{
    public required IReadOnlyList<Component> scriptsToDestroy;

    public void DestroyBehaviours()
    {
        foreach (var script in scriptsToDestroy)
            script.Destroy();
    }
}
