/*
 * Turns presses and releases on one tile into hits. OnPointerDown asks NoteChecker for a note in
 * range and, if it starts a hold, keeps that hold's state until OnPointerUp settles it. OnUpdate
 * lights the hold effect from the same state.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>A tile's button: a press hits a tap or starts a hold, and letting go ends the hold.</summary>
public sealed class TileButton : Component
{
    public int tileIndex;
    public Node? buttonImage;
    public Animator? effectAnimator;
    public Animator? tileEffectAnimator;
    public float pressAnimationDuration = 0.2f;

    /// <summary>
    /// Set by a press that starts a hold and cleared by the release; null at other times.
    /// </summary>
    private HoldNoteState? currentHoldNoteState;

    public void OnPointerDown()
    {
        buttonImage?.Active = true;
        // The end of a hold counts as no hit here, since it is scored by letting go.
        if (NoteChecker.Instance.CheckForNoteHit(tileIndex) is not { IsHoldEnd: false } note)
        {
            ShowPress(false);
            ShowHold(false);
            return;
        }

        note.OnNoteHit();
        ShowPress(true);
        After(pressAnimationDuration, () => ShowPress(false));
        if (note.IsHoldStart)
        {
            currentHoldNoteState = note.holdNoteState;
            ShowHold(true);
        }
    }

    public void OnPointerUp()
    {
        buttonImage?.Active = false;
        ShowHold(false);
        if (currentHoldNoteState is not { } hold)
            return;

        // Forgotten before the outcome is known, so no branch can leave a finished hold behind.
        currentHoldNoteState = null;
        if (NoteChecker.Instance.CheckForNoteHit(tileIndex) is { IsHoldEnd: true } end)
        {
            end.OnNoteReleased();
        }
        else if (hold.isBeingHeld)
        {
            // Let go with no end in range: the hold is broken off, and its end, if still live,
            // counts as missed.
            hold.Reset();
            NoteMovement.LiveEndOf(hold)?.HandleMissedHoldNote();
        }
    }

    protected override void OnStart()
    {
        if (effectAnimator is null)
            Log.Error("Animator (effectAnimator) is not assigned in TileButton.");
    }

    /// <summary>
    /// Puts the light out when the hold stops being held, even while the finger is still down.
    /// </summary>
    protected override void OnUpdate() => ShowHold(currentHoldNoteState is { isBeingHeld: true });

    private void ShowPress(bool isOn)
    {
        effectAnimator?.SetBool("Press", isOn);
        tileEffectAnimator?.SetBool("Press", isOn);
    }

    private void ShowHold(bool isOn)
    {
        effectAnimator?.SetBool("Hold", isOn);
        tileEffectAnimator?.SetBool("Blink", isOn);
    }
}
