/*
 * Plays the finish show once, when the component starts. The big text and the fanfare come at
 * once, both rows of texts run as coroutines beside them, and a second later the veil, if there is
 * one, and the confetti follow.
 */
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Kart.Race;

/// <summary>Sends the finish texts across the screen, and then the confetti.</summary>
public sealed class RaceTextSpawner : Component
{
    private const float BlurFade = 0.6f;

    public required Node bigTextObject;
    public required Node[] textObjects_top, textObjects_bot;

    /// <summary>A veil that softens the track behind the texts.</summary>
    public Widget? raceBlur;
    public float interval = 1.2f;

    protected override void OnStart()
    {
        bigTextObject.Active = true;
        Audio.Play(Sounds.Fanfare);
        Run(Reveal(textObjects_top));
        Run(Reveal(textObjects_bot));
        After(1, () =>
        {
            if (raceBlur is not null)
            {
                (raceBlur.Opacity, raceBlur.Active) = (0, true);
                raceBlur.FadeTo(1, BlurFade);
            }

            Rewards.Confetti();
        });
    }

    private IEnumerable<Wait> Reveal(Node[] row)
    {
        foreach (var text in row)
        {
            text.Active = true;
            // The wait comes after each text, so at 1.2 seconds the third appears 2.4 seconds in.
            yield return Wait.Seconds(interval);
        }
    }
}
