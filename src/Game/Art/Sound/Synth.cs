namespace ZelboPark.Game.Art.Sound;

/// <summary>
/// Makes clips out of a few calls on a <see cref="Take"/>. Keep each in a static field, so that it is made once.
/// </summary>
public static class Synth
{
    /// <param name="peak">The finished sound's highest level. Music peaks near 0.3.</param>
    /// <param name="makesRoom">A reward or a voice, which the music dips under.</param>
    public static Clip Effect(string name, float seconds, Action<Take> record, float peak = 0.5f, bool makesRoom = false) =>
        Make(name, seconds, record, peak, loops: false, makesRoom);

    /// <summary>A sound whose end runs into its start.</summary>
    public static Clip Loop(string name, float seconds, Action<Take> record, float peak = 0.3f) =>
        Make(name, seconds, record, peak, loops: true, makesRoom: false);

    private static Clip Make(string name, float seconds, Action<Take> record, float peak, bool loops, bool makesRoom)
    {
        return new Clip(name, seconds, Synthesise) { IsSeamless = loops, MakesRoom = makesRoom };

        void Synthesise(float[] samples)
        {
            var take = new Take(samples, loops);
            record(take);
            take.Finish(peak);
        }
    }
}
