/*
 * Runs the quiz as a routine: a tap on the songbird picks a melody, plays it by clicking the
 * piano's own keys, then checks the child's taps note by note. Keys report each tap through
 * ReceivePlayerInput, and the two fields isWaitingForPlayerInput and playerInputNote carry it to
 * the waiting routine. A wrong note ends the round, and a new tap on the bird starts another.
 */
namespace ZelboPark.Game.Hub.Piano;

/// <summary>The piano's quiz: a tap plays a melody, and tapping the same keys in order brings out an egg.</summary>
public sealed class SimonSays : Component, IClickable
{
    private const float NoteSeconds = 1;
    private const float AnswerSeconds = 0.1f;
    private const float PrizeDelay = 0.5f;

    public required MusicNote[][] musicList;
    public required Node PianoParent;
    public required Node ZelboEgg;

    public PianoInteractable[] pianoKeys = [];
    public bool isWaitingForPlayerInput;

    private MusicNote? playerInputNote;

    public event Action? Began;

    public event Action? Missed;

    public void OnClick()
    {
        StopRoutines();

        // A wait left over from the last melody would take the new demonstration for answers.
        StopListening();
        Began?.Invoke();
        Run(PlayMusicQuiz(Rng.Shared.Pick(musicList)));
    }

    /// <summary>
    /// Taps outside a wait are dropped, among them the demonstration's own, which arrive here
    /// through the same OnClick as the child's.
    /// </summary>
    public void ReceivePlayerInput(MusicNote note)
    {
        if (isWaitingForPlayerInput)
            playerInputNote = note;
    }

    protected override void OnStart()
    {
        // The order of the children is the order of the notes, as PlayMusicQuiz uses a note's
        // number as an index here.
        pianoKeys = [.. PianoParent.Children.Select(key => key.Get<PianoInteractable>()).OfType<PianoInteractable>()];
        foreach (var key in pianoKeys)
            key.simonSaysInstance = this;
    }

    private IEnumerable<Wait> PlayMusicQuiz(MusicNote[] musicSequence)
    {
        yield return Wait.Seconds(NoteSeconds);
        // A note without a key is passed over, as its index would fall outside the array.
        foreach (var note in musicSequence.Where(note => note >= 0 && (int)note < pianoKeys.Length))
        {
            pianoKeys[(int)note].OnClick();
            yield return Wait.Seconds(NoteSeconds);
        }

        yield return Wait.For(ListenPlayer(musicSequence));
    }

    private IEnumerable<Wait> ListenPlayer(MusicNote[] musicSequence)
    {
        foreach (var expected in musicSequence)
        {
            isWaitingForPlayerInput = true;
            yield return Wait.Until(() => playerInputNote is not null);

            var isRight = playerInputNote == expected;
            Log.Info(isRight ? "Correct note!" : "Wrong note, try again!");
            // Clears the answer before the next round of the loop, or the same tap would count for
            // the following note too.
            StopListening();
            if (!isRight)
            {
                Missed?.Invoke();
                yield break;
            }

            yield return Wait.Seconds(AnswerSeconds);
        }

        Log.Info("Sequence completed successfully!");
        After(PrizeDelay, GivePrize);
    }

    private void GivePrize() => ZelboEgg.Active = true;

    private void StopListening() => (isWaitingForPlayerInput, playerInputNote) = (false, null);
}
