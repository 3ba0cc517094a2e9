namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>Keeps the hit distance, the speakers and the hand that guides a beginner in step with play.</summary>
public sealed class StageHand : Component
{
    private const float HitDistance = 50;
    private const int CoachedHits = 3;

    public required PlayScreen Play { get; init; }

    public required AudioSource Music { get; init; }

    public required BeatEffect Speakers { get; init; }

    protected override void OnLateUpdate()
    {
        // The range is in pixels, and a larger window must not make the game harder.
        NoteChecker.Instance.acceptableRange = HitDistance * Canvas.ScreenScale;
        if (Music.IsPlaying)
            Speakers.BeatEffectPlay();
        else
            Speakers.BeatEffectStop();

        Play.Hand.Target = MusicScoreManager.Instance.hitNotes < CoachedHits ? ButtonOfNextNote() : null;
        Play.Hand.Active = Play.Hand.Target is not null;
    }

    private Widget? ButtonOfNextNote()
    {
        var (lowest, button) = (float.MaxValue, (Widget?)null);
        foreach (var lane in Play.Lanes)
        {
            // Notes are a lane's last children, the oldest first.
            if (lane.Children.Count > BoneController.BarHolder + 1 && lane.Children[BoneController.BarHolder + 1] is var note
                && note.Position.Y < lowest)
                (lowest, button) = (note.Position.Y, lane.Button);
        }

        return button;
    }
}
