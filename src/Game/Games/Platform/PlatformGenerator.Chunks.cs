/*
 * Builds the world chunk by chunk from pieces that are used again. PickType loads a biome's
 * heights and depths and hands its sets to PickSets, which retires the oldest chunk, then lays
 * layers A, B and C and ends each with a joint. BeginLayer must run before a layer's Location and
 * Place calls, since it sets the spacing and the starting x. The chunk counter advances only at
 * the end of PickSets, so during the call it holds the number of chunks laid before.
 */
namespace ZelboPark.Game.Games.Platform;

// Lays the world out. A chunk is a few set pieces of one biome in each layer, then a joint piece; two chunks are live.
public sealed partial class PlatformGenerator
{
    public const float SpacingA = 21;
    public const float SpacingB = 42.41f;
    public const float SpacingC = 85;
    public const float FirstPieceX = -250;
    public const float PlayDepth = -28.5f;

    private const float JointGapB = 42.47f;

    // Of the first chunk, so many pieces and interactables give way to the start piece.
    private const int HiddenAtStart = 2;

    /// <summary>Where the start piece stands in layer C. The joints of that layer share its height and depth.</summary>
    public static readonly Vector3 StartPiecePosition = new(-64.8f, -4.96f, -22.1f);

    /// <summary>The local height and depth of set pieces, by biome and layer.</summary>
    public static readonly (float Y, float Z)[][] Placements =
    [
        [(-1.5f, 7.63f), (-4.1f, -6.2f), (-5, -22.14f)],
        [(-5.6f, 6), (-3.9f, -5.1f), (-2.65f, -17.79f)],
        [(-1.5f, 7), (-9.9f, 3.7f), (0.74f, -23.5f)],
    ];

    public required Node[] desertSetsA, desertSetsB, desertSetsC;
    public required Node[] iceSetsA, iceSetsB, iceSetsC;
    public required Node[] spaceSetsA, spaceSetsB, spaceSetsC;

    /// <summary>Two joint pieces for each layer, which chunks take in turn. They are always active.</summary>
    public required Node[] wireframeSetsA, wireframeSetsB, wireframeSetsC;

    public required Node wireframeStart;
    /// <summary>
    /// Set pieces in the order of laying, older chunk first; CleanSpawnedList relies on this.
    /// </summary>
    public readonly List<Node> spawnedObjects = [];
    public float nextPlatform;
    public int setAmount = 3;
    public Vector3 spawnLocation;
    public float spawned;

    /// <summary>The number of chunks so far.</summary>
    public int decideIfEven;

    public int decideBiome;

    /// <summary>How many of <see cref="spawnedObjects"/> belong to the older chunk.</summary>
    public int spawnedAmount;

    /// <summary>The current biome's heights, by layer.</summary>
    public float[] localPosX = new float[3];

    /// <summary>The current biome's depths, by layer.</summary>
    public float[] localPosY = new float[3];

    public Node? aX, bX, cX;

    private bool IsFirstChunk => decideIfEven == 0;

    /// <summary>
    /// Chunk 0 takes joint 1, chunk 1 takes joint 0 and chunk 2 joint 1 again, so two successive
    /// chunks never share a joint piece.
    /// </summary>
    private int JointIndex => 1 - decideIfEven % 2;

    /// <summary>
    /// Shuffles in place: each slot swaps with itself or a later one, so taking the first few gives
    /// a random choice without repeats.
    /// </summary>
    public static void RandomizeArrays(Node[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = Rng.Shared.Range(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>
    /// Starts at random, then steps on in order, so Space (2) is followed by Desert (0). Successive
    /// chunks therefore never draw on the same biome's sets. Each call advances the biome, so call
    /// it once per chunk.
    /// </summary>
    public int DecideBiome()
    {
        var before = IsFirstChunk ? Rng.Shared.Range(0, Placements.Length) : decideBiome;
        return decideBiome = (before + 1) % Placements.Length;
    }

    public void PickType(int biyomIndex)
    {
        if (Placements.ElementAtOrDefault(biyomIndex) is not [var a, var b, var c])
            return;
        // Must come before PickSets, because Place reads these heights and depths.
        SetLocalPos(a.Y, b.Y, c.Y, a.Z, b.Z, c.Z);
        var (far, middle, near) = (Biome)biyomIndex switch
        {
            Biome.Desert => (desertSetsA, desertSetsB, desertSetsC),
            Biome.Ice => (iceSetsA, iceSetsB, iceSetsC),
            _ => (spaceSetsA, spaceSetsB, spaceSetsC),
        };
        PickSets(far, middle, near, setAmount);
    }

    public void SetLocalPos(float a, float b, float c, float y0, float y1, float y2) =>
        (localPosX, localPosY) = ([a, b, c], [y0, y1, y2]);

    public void GenerateMap(Node[] setTypeA, Node[] setTypeB, Node[] setTypeC, int amount) =>
        PickSets(setTypeA, setTypeB, setTypeC, amount);

    public void PickSets(Node[] setTypeA, Node[] setTypeB, Node[] setTypeC, int amount)
    {
        if (decideIfEven >= 2)
            CleanSpawnedList(spawnedAmount);
        else
            spawned += FirstPieceX;

        BeginLayer(setTypeA, SpacingA, aX, SpacingA);
        for (var i = 0; i < amount; i++)
            aX = Place(setTypeA[i], Location(i, 6.1f, 0), parentA, layer: 0);
        Put(wireframeSetsA[JointIndex], aX!.Position + Vector3.Right * SpacingA, parentA);

        BeginLayer(setTypeB, SpacingB, bX, JointGapB);
        for (var i = 0; i < amount; i++)
            bX = Place(setTypeB[i], Location(i, 2.74f, -14.5f), parentB, layer: 1);
        Put(wireframeSetsB[JointIndex], bX!.Position + Vector3.Right * JointGapB, parentB);

        // Layer C must come last: nextPlatform keeps its spacing of 85 afterwards, and
        // RefactorDifficulty divides by it.
        BeginLayer(setTypeC, SpacingC, cX, SpacingC);
        for (var i = 0; i < amount; i++)
        {
            var at = Location(i, 0, PlayDepth);
            PickInteractables(at.X, at.Y, at.Z);
            // Three pieces have two gaps between them; the last piece is followed by the joint and
            // gets no moving interactable.
            if (i < amount - 1)
                PickMovingInteractables(at.X, at.Y, at.Z);
            cX = Place(setTypeC[i], at, parentC, layer: 2);
        }
        Put(wireframeSetsC[JointIndex], StartPiecePosition.WithX(cX!.Position.X + SpacingC), parentC);

        // The second chunk does neither, so the start piece stays through both chunks that
        // StartGame lays and goes with the third.
        if (IsFirstChunk)
            ShowStartPiece(setTypeA, setTypeB, setTypeC, pickedInteractables, pickedMovingInteractables);
        else if (decideIfEven >= 2)
            RemoveStartPiece();
        decideIfEven++;
    }

    /// <summary>
    /// In the first chunk, the third piece of layer A gets x = 21 * 2 - 250 = -208.
    /// </summary>
    public Vector3 Location(int i, float y, float zPos) => spawnLocation = new Vector3(nextPlatform * i + spawned, y, zPos);

    public void CleanSpawnedList(int amount)
    {
        for (var i = amount - 1; i >= 0; i--)
            spawnedObjects[i].Active = false;
        spawnedObjects.RemoveRange(0, amount);
        // What remains is the chunk laid last, which is the next to be retired.
        spawnedAmount = spawnedObjects.Count;
    }

    private static void Put(Node piece, Vector3 position, Node root)
    {
        piece.Position = position;
        piece.SetParent(root);
    }

    private void BeginLayer(Node[] pieces, float spacing, Node? last, float jointGap)
    {
        nextPlatform = spacing;
        // Read from the live position, since the layers slide by different distances. One gap
        // leads to the joint and one beyond it: before any slide, layer A goes on at -208 + 2 * 21
        // = -166.
        if (last is not null)
            spawned = last.Position.X + 2 * jointGap;
        RandomizeArrays(pieces);
    }

    private Node Place(Node piece, Vector3 position, Node root, int layer)
    {
        Put(piece, position, root);
        // Keeps only x from the given position, so the y and z passed to Location do not decide
        // where a set piece stands.
        piece.LocalPosition = new Vector3(piece.LocalPosition.X, localPosX[layer], localPosY[layer]);
        piece.Active = true;
        spawnedObjects.Add(piece);
        return piece;
    }

    private void ShowStartPiece(params IReadOnlyList<Node>[] replaced)
    {
        // These are hidden but stay in their lists, so retiring chunks by count still works.
        foreach (var piece in replaced.SelectMany(pieces => pieces.Take(HiddenAtStart)))
            piece.Active = false;
        wireframeStart.SetParent(parentC);
        wireframeStart.LocalPosition = StartPiecePosition;
        wireframeStart.Active = true;
        spawnedAmount = spawnedObjects.Count;
    }

    private void RemoveStartPiece()
    {
        wireframeStart.SetParent(null);
        wireframeStart.Active = false;
    }
}
