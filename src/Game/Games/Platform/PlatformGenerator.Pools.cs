namespace ZelboPark.Game.Games.Platform;

// Each play-layer piece gets a fixed interactable, and each gap between two of a chunk a moving one.
public sealed partial class PlatformGenerator
{
    private const float MovingOffset = 42;

    /// <summary>At least twice <see cref="setAmount"/> and one more.</summary>
    public required List<Node> interactables;

    /// <summary>At least twice the gaps of a chunk and one more.</summary>
    public required List<Node> movingInteractables;

    public readonly List<Node> pickedInteractables = [];
    public readonly List<Node> pickedMovingInteractables = [];

    /// <summary>Notes a pick, and returns to the pool what is older than two chunks.</summary>
    public static void CleanPickedInteractables(Node interactable, List<Node> PickedList, List<Node> mainlist, int setAmount)
    {
        PickedList.Add(interactable);
        if (PickedList.Count <= 2 * setAmount)
            return;
        for (var i = setAmount - 1; i >= 0; i--)
        {
            mainlist.Add(PickedList[i]);
            PickedList[i].Active = false;
            PickedList.RemoveAt(i);
        }
    }

    /// <summary>The pool's last entry is not drawn.</summary>
    public void PickInteractables(float x, float y, float z) =>
        Take(interactables, Rng.Shared.Range(0, interactables.Count - 1), new(x, y, z), pickedInteractables, setAmount);

    public void PickMovingInteractables(float x, float y, float z)
    {
        var index = Rng.Shared.Range(0, movingInteractables.Count);
        Take(movingInteractables, index, new(x + MovingOffset, y, z), pickedMovingInteractables, setAmount - 1);
    }

    private void Take(List<Node> pool, int index, Vector3 position, List<Node> picked, int perChunk)
    {
        var interactable = pool[index];
        Put(interactable, position, parentC);
        interactable.Active = true;
        CleanPickedInteractables(interactable, picked, pool, perChunk);
        pool.RemoveAt(index);
    }
}
