namespace ZelboPark.Engine;

/// <summary>Gravity, which layers meet, and questions about where colliders are.</summary>
public static partial class Physics
{
    private static readonly LayerMask[] Matrix = new LayerMask[Layers.Count];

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

    internal static void Reset()
    {
        Gravity = new Vector3(0, -9.81f, 0);
        Array.Fill(Matrix, LayerMask.All);
        Simulation.Reset();
    }
}
