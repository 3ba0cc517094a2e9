namespace ZelboPark.Game.Hub.Walking;

/// <summary>Puffs and sounds for an animation's events. An index without an entry does nothing.</summary>
public sealed class FootEffects : Component
{
    public IReadOnlyList<Particles?> particles = [];
    public IReadOnlyList<AudioSource?> audios = [];

    public void PlayParticle(int index)
    {
        var effect = particles.ElementAtOrDefault(index);
        effect?.Stop();
        effect?.Play();
    }

    public void PlayAudio(int index) => audios.ElementAtOrDefault(index)?.Play();
}
