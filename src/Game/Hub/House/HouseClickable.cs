using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.House;

/// <summary>A toy that answers a tap from nearby with a sound, a movement and a sparkle.</summary>
public sealed class HouseClickable : Component
{
    public Particles? particle;
    public IReadOnlyList<AudioSource> sounds = [];
    public Animator? anim;
    public float maxDist = 4;

    public void Click()
    {
        Log.Info("Clicked;");
        if (Vector3.Distance(PlayerController.instance.GetPosition(), Node.Position) >= maxDist)
            return;
        particle?.Play();
        foreach (var sound in sounds)
            sound.Stop();
        if (sounds.Count > 0)
            sounds[Rng.Shared.Range(0, sounds.Count)].Play();
        anim?.SetTrigger("Go");
    }
}
