/*
 * Stretches an image between the two ends of a hold and updates it after the notes have moved.
 * Each end is either a note that is followed or a fixed point: at first the end is fixed at the
 * tile's spawn point, until the end note is given, and the start can be pinned as well. When
 * nothing is left to follow, the bar clears its state and goes back to the pool, and Initialize
 * must run before it is used again.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>The bar of a hold, stretched between its two notes.</summary>
public sealed class BoneController : Component
{
    /// <summary>Which child of a tile holds its bars.</summary>
    public const int BarHolder = 5;

    public const float Width = 1100;

    private const float ReferenceHeight = 1668;
    private const float LengthFactor = 0.83f;
    private const int UprightChildren = 2;

    private static readonly Color HeldColor = new(1, 0.92156863f, 0.015686275f);

    private Node? startNoteRectTransform;
    private Node? endNoteRectTransform;
    private Image boneImage = null!;
    private HoldNoteState? holdNoteState;
    private Color defaultColor;
    private bool hasStaticStart;
    private Vector3 staticStartPosition;
    private bool hasStaticEnd = true;
    private Vector3 staticEndPosition;

    /// <summary>The bar's own units of height for each pixel between its ends. Its template is scaled to match.</summary>
    public static float UnitsPerPixel => ReferenceHeight / Screen.Height * LengthFactor;

    public void Initialize(Node startNote, int tileIndex, HoldNoteState state)
    {
        startNoteRectTransform = startNote;
        holdNoteState = state;
        boneImage = (Image)Node;
        // Taken as the colour to return to, so the image must not be in HeldColor here;
        // SetNoActiveReferences restores it before the bar is pooled.
        defaultColor = boneImage.Tint;
        boneImage.SetParent(NoteSpawner.Instance.tiles[tileIndex].Children[BarHolder], keepWorldPose: false);
        boneImage.Anchor = Anchor.Center;
        boneImage.Visible = true;
        hasStaticEnd = true;
        staticEndPosition = NoteSpawner.Instance.spawnPoints[tileIndex].Position;
        UpdateBone();
    }

    public void SetEndNoteRectTransform(Node endNote) => (endNoteRectTransform, hasStaticEnd) = (endNote, false);

    public void SetStaticStartPosition(Vector3 position) => (staticStartPosition, hasStaticStart) = (position, true);

    public bool HasStaticStartSet() => hasStaticStart;

    public void ClearStartNoteReference() => startNoteRectTransform = null;

    public void DeactivateBone()
    {
        Node.SetParent(NoteSpawner.Instance.Node, keepWorldPose: false);
        SetNoActiveReferences();
        NotePool.Instance.ReturnBoneToPool(Node);
    }

    public void SetNoActiveReferences()
    {
        (startNoteRectTransform, endNoteRectTransform) = (null, null);
        (hasStaticStart, hasStaticEnd) = (false, true);
        boneImage.Tint = defaultColor;
        boneImage.Visible = false;
    }

    // Late, because the notes are moved by their animators.
    protected override void OnLateUpdate()
    {
        // A fixed end keeps the bar alive even with both notes gone, so a pinned start must be
        // cleared by DeactivateBone or SetNoActiveReferences.
        if (!hasStaticStart && !hasStaticEnd && !IsInPlay(startNoteRectTransform) && !IsInPlay(endNoteRectTransform))
        {
            DeactivateBone();
            return;
        }

        boneImage.Tint = holdNoteState is { isBeingHeld: true } ? HeldColor : defaultColor;
        UpdateBone();
        for (var i = 0; i < Math.Min(UprightChildren, Node.Children.Count); i++)
            Node.Children[i].Rotation = Quaternion.Identity;
    }

    private static bool IsInPlay(Node? note) => note is { Active: true };

    private void UpdateBone()
    {
        // A pinned start wins over the note, and without either the bar's own position is used.
        // The end falls back on staticEndPosition when its note is not in play.
        var followed = IsInPlay(startNoteRectTransform) ? startNoteRectTransform! : Node;
        var start = hasStaticStart ? staticStartPosition : followed.Position;
        var end = !hasStaticEnd && IsInPlay(endNoteRectTransform) ? endNoteRectTransform!.Position : staticEndPosition;
        // On a screen 1668 pixels high a pixel is 0.83 units, so ends 500 pixels apart give a
        // height of 415. The minimum of 0.01 keeps the height above zero when the ends meet.
        boneImage.Size = new Vector2(Width, MathF.Max(Vector2.Distance(start.XY, end.XY), 0.01f) * UnitsPerPixel);
        Node.Position = (start + end) / 2;
        Node.Rotation = Quaternion.Identity;
    }
}
