/*
 * Raises the world's slide speed when the player enters, then lets it fall back, with the view
 * size and the glow following along. ApplyImpulse runs over the frames and hands Boost an amount
 * between 0 and 1, from which Boost derives all three. The speed is written to the shared
 * PlatformGenerator, so the whole world feels it.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>A speed pad: the world rushes for a moment, the view closes in and the pad lights up.</summary>
public sealed class PlatformSpeedTrigger : Component
{
    public bool isImpulseActive;
    public float impulseDuration = 0.5f;
    public float returnSpeedDuration = 1;

    /// <summary>The slide speed that every boost leaves behind, whatever it was before.</summary>
    public float initialSpeed = 5;

    public float impulseSpeed = 15;
    public float initialOrthoSize = 7;
    public float targetOrthoSize = 6.5f;
    public Color initialEmissionColor, targetEmissionColor;

    /// <summary>The glowing parts, which take the emission as their tint.</summary>
    public required Model material, material2, material3;

    public float emissionIntensity = 5;
    public required Particles speedParticle;
    public required Animator[] rim_set;

    protected override void OnStart() => Glow(0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == PlatformTags.Player)
            Run(ApplyImpulse(Camera.Main!));
    }

    private IEnumerable<Wait> ApplyImpulse(Camera camera)
    {
        foreach (var rim in rim_set)
            rim.Play("RimAnimation_speedUp", 0);
        isImpulseActive = true;
        // The camera's animator is off while Boost writes the view size, and on again once that is
        // back at rest.
        camera.Require<Animator>().Enabled = false;
        speedParticle.Play();

        for (var elapsed = 0f; elapsed < impulseDuration; elapsed += Time.Delta)
            yield return Boost(camera, elapsed / impulseDuration);
        for (var elapsed = 0f; elapsed < returnSpeedDuration; elapsed += Time.Delta)
            yield return Boost(camera, 1 - elapsed / returnSpeedDuration);

        // The loop above stops just short of 0, so this call lands exactly on the resting values.
        // Its Wait is not yielded, so it costs no frame.
        Boost(camera, 0);
        isImpulseActive = false;
        camera.Require<Animator>().Enabled = true;
    }

    private Wait Boost(Camera camera, float amount)
    {
        // At amount 0.5, the speeds 5 and 15 give 10, which PlatformGenerator.Speed then
        // multiplies by the difficulty.
        PlatformGenerator.instance.baseSlideSpeed = Maths.Lerp(initialSpeed, impulseSpeed, amount);
        camera.OrthographicSize = Maths.Lerp(initialOrthoSize, targetOrthoSize, amount);
        Glow(amount);
        return Wait.Frame;
    }

    private void Glow(float amount) => material.Tint = material2.Tint = material3.Tint =
        Maths.Lerp(initialEmissionColor, targetEmissionColor, amount)
        * new Color(emissionIntensity, emissionIntensity, emissionIntensity);
}
