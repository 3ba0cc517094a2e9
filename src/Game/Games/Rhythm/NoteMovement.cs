/*
 * Decides the fate of one falling note from a press, a release or the end of its fall. These paths
 * meet in Judge, which returns the note to its pool, counts it and tells the spawner. A hold is
 * two notes that share a HoldNoteState: the start is judged when pressed, the end when released,
 * and the bar lasts until the end leaves play.
 */
using MusicGame;

namespace ZelboPark.Game.Games.Rhythm;

/// <summary>A falling note. It leaves play exactly once, as a hit or as a miss.</summary>
public sealed class NoteMovement : Component
{
    public int tileIndex;
    public NoteData.NoteType noteType;
    public NoteRole noteRole = NoteRole.Single;
    public HoldNoteState? holdNoteState;

    public enum NoteRole
    {
        Start,
        End,
        Single,
    }

    public bool IsHoldStart => noteType == NoteData.NoteType.Hold && noteRole == NoteRole.Start;

    public bool IsHoldEnd => noteType == NoteData.NoteType.Hold && noteRole == NoteRole.End;

    /// <summary>The end of a hold, if it is falling now.</summary>
    public static NoteMovement? LiveEndOf(HoldNoteState state) =>
        Scenes.All<NoteMovement>().Find(note => note.IsHoldEnd && note.holdNoteState == state);

    public bool HasReachedAcceptableArea() =>
        Vector3.Distance(Node.Position, NoteChecker.Instance.GetButtonPosition(tileIndex))
        <= NoteChecker.Instance.acceptableRange;

    public void OnNoteHit()
    {
        if (IsHoldStart)
            holdNoteState?.isBeingHeld = true;
        // A press never judges the end of a hold, which waits for the release, though the lights
        // still react.
        if (!IsHoldEnd)
            Judge(isHit: true);
        MusicAlphaController.instance.OnButtonPressed();
    }

    public void OnNoteReleased()
    {
        // An end counts as a hit only when it is in range and its start was pressed. Any other
        // release of a hold's note is a miss, and a release of a tap does nothing.
        if (IsHoldEnd && HasReachedAcceptableArea() && holdNoteState is { isBeingHeld: true })
            Judge(isHit: true);
        else if (noteType == NoteData.NoteType.Hold)
            HandleMissedHoldNote();
    }

    public void HandleMissedHoldNote()
    {
        holdNoteState?.Reset();
        Judge(isHit: false);
        MusicPlayer.Instance.TriggerMisclick();
    }

    /// <summary>The fall's animation calls this when the note has passed its button.</summary>
    public void OnMovementAnimationComplete()
    {
        // Judging a start leaves its holdNoteState set, so the next line can still use it. A
        // missed start takes its falling end along, which makes two misses.
        Judge(isHit: false);
        if (IsHoldStart && holdNoteState is not null)
            LiveEndOf(holdNoteState)?.HandleMissedHoldNote();
    }

    /// <summary>Deactivation also clears the animator's "Edge" and "Center".</summary>
    public void DeactivateNote()
    {
        Node.SetParent(NoteSpawner.Instance.Node, keepWorldPose: false);
        if (IsHoldStart)
        {
            // Leaves early because the end still needs the bar and the shared state.
            NotePool.Instance.ReturnHoldStartNoteToPool(Node);
            return;
        }

        // The bar and the flag are reached through holdNoteState, so both come before Reset, which
        // drops it. The type and role survive, and still pick the right pool below.
        holdNoteState?.bone?.DeactivateBone();
        holdNoteState?.Reset();
        Reset();
        if (IsHoldEnd)
            NotePool.Instance.ReturnHoldEndNoteToPool(Node);
        else
            NotePool.Instance.ReturnNoteToPool(Node);
    }

    public void Reset() => holdNoteState = null;

    private void Judge(bool isHit)
    {
        // Pins the bar's start where the note is now. This must happen before DeactivateNote moves
        // the node and pools it, or the bar would follow a note that may be in use elsewhere.
        if (IsHoldStart && holdNoteState?.bone is { } bar && !bar.HasStaticStartSet())
        {
            bar.SetStaticStartPosition(Node.Position);
            bar.ClearStartNoteReference();
        }

        DeactivateNote();
        if (isHit)
            MusicScoreManager.Instance.NoteHit();
        else
            MusicScoreManager.Instance.NoteMissed();
        NoteSpawner.Instance.NoteProcessed();
    }
}
