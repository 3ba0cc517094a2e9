using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>Keeps a house quiet when the child has switched the music off.</summary>
public sealed class HouseMusicToggle : Component
{
    private const float Volume = 0.75f;

    public required AudioSource music;

    protected override void OnStart() => music.Volume = DataManager.instance.musicOff ? 0 : Volume;
}
