namespace ZelboPark.Engine;

/// <summary>Gravity, which layers meet, and questions about where colliders are.</summary>
public static partial class Physics
{
    private static readonly LayerMask[] Matrix = new LayerMask[Layers.Count];
    private static readonly HashSet<(long, long)> IgnoredPairs = [];

    /// <summary>It lasts through scene loads, like the layer matrix: a scene that changes it puts it back.</summary>
    public static Vector3 Gravity { get; set; }

    /// <summary>Says whether colliders on two layers touch and set off each other's triggers. At first all do.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        Matrix[a] = collide ? Matrix[a].With(b) : Matrix[a].Without(b);
        Matrix[b] = collide ? Matrix[b].With(a) : Matrix[b].Without(a);
    }

    public static bool LayersCollide(int a, int b) => Matrix[a].Contains(b);

    public static LayerMask LayersCollidingWith(int layer) => Matrix[layer];

    /// <summary>
    /// Lets two colliders pass through each other, from the next physics step, or stops that. Neither is told of a contact.
    /// Whoever starts it ends it, or it lasts until the engine stops.
    /// </summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        var pair = Pair(a, b);
        if (ignore)
            IgnoredPairs.Add(pair);
        else
            IgnoredPairs.Remove(pair);
    }

    public static bool IsIgnoring(Collider a, Collider b) => IgnoredPairs.Count > 0 && IgnoredPairs.Contains(Pair(a, b));

    private static (long, long) Pair(Collider a, Collider b) =>
        a.Serial < b.Serial ? (a.Serial, b.Serial) : (b.Serial, a.Serial);

    internal static void Reset()
    {
        Gravity = new Vector3(0, -9.81f, 0);
        Array.Fill(Matrix, LayerMask.All);
        IgnoredPairs.Clear();
        Simulation.Reset();
    }
}
