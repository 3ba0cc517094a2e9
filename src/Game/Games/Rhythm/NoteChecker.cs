namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Tells which note is close enough to a tile's button.</summary>
public sealed class NoteChecker : Component
{
    public static NoteChecker Instance = null!;

    public required Widget[] buttons;

    /// <summary>In pixels of the screen.</summary>
    public float acceptableRange = 50;

    public Vector3 GetButtonPosition(int tile) => buttons[tile].ToWorld(buttons[tile].Box.Center.AtDepth(0));

    /// <summary>The first note found in range, which need not be the nearest.</summary>
    public NoteMovement? CheckForNoteHit(int tile) =>
        Scenes.All<NoteMovement>().Find(note => note.tileIndex == tile && note.HasReachedAcceptableArea());

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);
}
