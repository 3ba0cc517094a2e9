using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>A step's sound, for an animation's event.</summary>
public sealed class Footstep : Component
{
    public required AudioSource sound;

    public void Step()
    {
        if (!DataManager.instance.IsAlive() || !DataManager.instance.soundOff)
            sound.Play();
    }
}
