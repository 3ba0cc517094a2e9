/*
 * Each Update moves volume and pitch towards their on or off targets, writes them to the source,
 * and starts or stops it at silence.
 */
namespace Skidwell;

/// <summary>A loop that swells while a condition holds and dies away otherwise.</summary>
public sealed class ConditionalSound(AudioSource? snd = null, float maxVolume = 1, float onRate = 1, float offRate = 1)
{
    public readonly AudioSource? snd = snd;
    public Func<bool> condition = () => false;
    public float volume, volumePower = 2;
    public float pitch = 1, onPitch = 1, offPitch = 1, onPitchRate = 1, offPitchRate = 1;

    public void Update()
    {
        if (snd is null)
            return;
        var isOn = condition();
        // Moves linearly, while the source gets the power: with volumePower 2, a volume of 0.5
        // plays at 0.25. The clamp lands on exactly 0, which the stop test below needs.
        volume = Maths.Clamp(volume + (isOn ? onRate : -offRate) * Time.Delta, 0, maxVolume);
        pitch = Maths.MoveTowards(pitch, isOn ? onPitch : offPitch, (isOn ? onPitchRate : offPitchRate) * Time.Delta);
        // Pulls in a starting pitch that lies outside the two targets.
        pitch = Maths.Clamp(pitch, MathF.Min(onPitch, offPitch), MathF.Max(onPitch, offPitch));
        (snd.Volume, snd.Pitch) = (MathF.Pow(volume, volumePower), pitch);
        if (volume > 0 && !snd.IsPlaying)
            snd.Play();
        else if (volume == 0 && snd.IsPlaying)
            snd.Stop();
    }
}
