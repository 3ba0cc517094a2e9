namespace ZelboPark.Game.Games.Rhythm;

/// <summary>What the start, the end and the bar of one hold share.</summary>
public sealed class HoldNoteState
{
    public bool isBeingHeld;
    public BoneController? bone;

    public void Reset() => isBeingHeld = false;
}
