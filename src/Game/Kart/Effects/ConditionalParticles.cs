/*
 * Reads the condition once per Update and calls Play or Stop only on systems whose state disagrees
 * with it, so running effects are not restarted each frame. The owner must call Update.
 */
namespace Skidwell;

/// <summary>Particles that run while a condition holds.</summary>
public sealed class ConditionalParticles(params Particles[] particles)
{
    public readonly Particles[] particles = particles;
    public Func<bool> condition = () => false;

    public void Update()
    {
        var isOn = condition();
        foreach (var system in particles)
        {
            if (isOn && !system.IsEmitting)
                system.Play();
            else if (!isOn && system.IsEmitting)
                system.Stop();
        }
    }
}
