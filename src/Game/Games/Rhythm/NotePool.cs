/*
 * Saves spawning a new object for each note by reusing those that were returned. Taps, hold
 * starts, hold ends and bars have a queue and a template each. Take hands out the item that has
 * waited longest, or spawns one under this node when the queue is empty.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Keeps the notes and bars that have left play, first in, first out.</summary>
public sealed class NotePool : Component
{
    public static NotePool Instance = null!;

    public required Template<Widget> notePrefab;
    public required Template<Widget> holdStartPrefab;
    public required Template<Widget> holdEndPrefab;
    public required Template<Widget> bonePrefab;

    private readonly Queue<Widget> notePool = [];
    private readonly Queue<Widget> holdStartPool = [];
    private readonly Queue<Widget> holdEndPool = [];
    private readonly Queue<Widget> bonePool = [];

    public Widget GetNote() => Take(notePool, notePrefab);

    public Widget GetHoldStartNote() => Take(holdStartPool, holdStartPrefab);

    public Widget GetHoldEndNote() => Take(holdEndPool, holdEndPrefab);

    public Widget GetBone() => Take(bonePool, bonePrefab);

    public void ReturnNoteToPool(Node note) => Keep(notePool, note);

    public void ReturnHoldStartNoteToPool(Node note) => Keep(holdStartPool, note);

    public void ReturnHoldEndNoteToPool(Node note) => Keep(holdEndPool, note);

    public void ReturnBoneToPool(Node bone) => Keep(bonePool, bone);

    protected override void OnCreate() => OnePerScene.Claim(ref Instance, this);

    protected override void OnDestroy() => OnePerScene.Release(ref Instance, this);

    /// <summary>
    /// Nothing here checks for duplicates or for the right queue. An item returned twice would be
    /// handed out as two notes at once. The cast throws for a node that is not a Widget.
    /// </summary>
    private static void Keep(Queue<Widget> pool, Node item)
    {
        item.Active = false;
        pool.Enqueue((Widget)item);
    }

    /// <summary>
    /// A reused item comes back inactive, with the parent and values it had when returned, so the
    /// caller has to set it up anew.
    /// </summary>
    private Widget Take(Queue<Widget> pool, Template<Widget> template) =>
        pool.TryDequeue(out var item) ? item : template.Spawn(Node);
}
