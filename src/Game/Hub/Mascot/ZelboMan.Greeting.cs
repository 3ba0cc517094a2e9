/*
 * Makes the mascot notice, wave at and look at a nearby child, and answer a tap. WatchDistance
 * measures the distance in a loop and starts Wave, which halts his walk and opens his place to
 * taps for a while. Interact answers the tap and closes the place again. Look runs alongside and
 * turns him while WantsToLook holds. These routines share state, playerDist and the flags waveCd,
 * interactCd and looking.
 */
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Mascot;

public sealed partial class ZelboMan
{
    private const int HappinessForATap = 5;
    private const float WatchSeconds = 0.2f;
    private const float CooldownSeconds = 30;
    private const float WaveSeconds = 2;
    private const float BeckonSeconds = 3;
    private const float LingerSeconds = 5;
    private const float FirstWordSeconds = 5;
    private const float WordSeconds = 7;

    public required MapInteractable interaction;

    /// <summary>His answer to a tap, besides his twirl: hearts about him and a happy sound.</summary>
    public required Particles hearts;

    public required AudioSource voice;

    /// <summary>A child nearer than this is waved at.</summary>
    public required float waveDist;

    /// <summary>A child nearer than this is looked at; one who stays farther away is beckoned.</summary>
    public required float summonDist;

    public required float rotationSpeed;

    /// <summary>
    /// Refreshed by WatchDistance every 0.2 seconds and once within Wave, so Look may act on a
    /// slightly older distance.
    /// </summary>
    private float playerDist;
    private bool waveCd;
    private bool interactCd;
    private bool looking;

    /// <summary>
    /// The "or" joins only the two states, so the distance limit applies to waving as well as to
    /// idling.
    /// </summary>
    private bool WantsToLook => state is ZelboState.wave or ZelboState.idle && playerDist < summonDist;

    private Vector3 ToChild => PlayerController.instance.GetPosition() - Node.Position;

    /// <summary>The child has tapped him. He waves no more during this visit to the park.</summary>
    public void Interact()
    {
        ClosePlace();
        interactCd = true;
        anim.SetTrigger("Happy");
        hearts.Play();
        voice.Play();
        BarManager.instance.AddHappiness(HappinessForATap, BarManager.instance.happinessGain);
    }

    public IEnumerable<Wait> InteractCD()
    {
        ClosePlace();
        interactCd = true;
        // Unlocking does not bring the icon back by itself, because ClosePlace has also cleared
        // available; the next Wave sets it.
        yield return Wait.Seconds(CooldownSeconds);
        interaction.LockInteraction = false;
        interactCd = false;
    }

    private IEnumerable<Wait> WatchDistance()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            playerDist = ToChild.Length();
            if (waveCd || interactCd)
            {
                // Tried again on every check, so he turns back to a child who left and returned
                // during a cooldown.
                StartLooking();
            }
            else if (playerDist < waveDist)
            {
                Run(Wave());
                waveCd = true;
                // A wave lasts 7 seconds, or 10 with beckoning, so it is over well before this
                // cooldown lets another begin.
                After(CooldownSeconds, () => waveCd = false);
            }
        }
    }

    private IEnumerable<Wait> Wave()
    {
        // Must come before the unlocking, whose setter brings the icon only when the place is
        // available.
        interaction.available = true;
        interaction.LockInteraction = false;
        StopAction();
        // Set before StartLooking, which checks the state, and with the walking AI off so that he
        // stays put while he waves.
        state = ZelboState.wave;
        ai.Enabled = false;
        StartLooking();
        anim.SetTrigger("Wave");

        yield return Wait.Seconds(WaveSeconds);
        // Measured afresh, since the child may have walked off during the wave; only one beyond
        // summonDist is beckoned.
        playerDist = ToChild.Length();
        if (playerDist > summonDist)
        {
            anim.SetTrigger("Summon");
            yield return Wait.Seconds(BeckonSeconds);
        }

        yield return Wait.Seconds(LingerSeconds);
        // Leaving the wave state also ends Look, and the AI takes over again. Closing the place is
        // harmless if a tap has already closed it.
        state = ZelboState.none;
        ai.Enabled = true;
        ClosePlace();
    }

    private void ClosePlace()
    {
        interaction.available = false;
        interaction.LockInteraction = true;
    }

    private void StartLooking()
    {
        // The looking flag keeps a single Look running; two at once would turn him twice as fast
        // and make him speak twice.
        if (!looking && WantsToLook)
            Run(Look());
    }

    private IEnumerable<Wait> Look()
    {
        looking = true;
        // He first speaks after about 5 seconds of looking, then about every 7. Each new look
        // starts the count afresh.
        for (var untilWord = FirstWordSeconds; WantsToLook; untilWord -= Time.Delta)
        {
            // The height is dropped from the direction so that he turns without tilting towards a
            // child above or below him.
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Facing(ToChild.WithY(0)), rotationSpeed * Time.Delta);
            if (untilWord < 0)
            {
                untilWord = WordSeconds;
                anim.SetTrigger("Speak");
            }

            yield return Wait.Frame;
        }

        looking = false;
    }
}
