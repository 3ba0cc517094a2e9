/*
 * Keeps one solver world, made on first use, beside the bodies and the colliders that wait to be
 * caught up. Step passes pending changes to the solver, counts the step and solves it if there are
 * bodies. Only then does it search for triggers and tell trigger and contact events, so listeners
 * hear of poses that are already solved.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace ZelboPark.Engine;

/// <summary>Owns the solver's world, keeps it in line with the scene, and steps it.</summary>
internal static class Simulation
{
    private static readonly Dictionary<ulong, Collider> CollidersByShape = [];
    private static World? world;
    private static long serial;

    public static World World => world ??= CreateWorld();

    public static List<Body> Bodies { get; } = [];

    public static List<Collider> OutdatedColliders { get; } = [];

    public static bool HasOutdatedBodies { get; set; }

    public static long StepCount { get; private set; }

    public static long NextSerial() => Interlocked.Increment(ref serial);

    public static void Reset()
    {
        // Reads the field, since the property would create a world only to dispose of it. The step
        // count and the serials run on.
        world?.Dispose();
        world = null;
        Bodies.Clear();
        OutdatedColliders.Clear();
        CollidersByShape.Clear();
        Triggers.Reset();
        Contacts.Reset();
    }

    public static RigidBody CreateRigidBody(MotionType type)
    {
        // The solver's own gravity acts a step late, so bodies apply gravity and drag themselves.
        var rigid = World.CreateRigidBody();
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        rigid.MotionType = type;
        return rigid;
    }

    public static void Register(Shape shape, Collider collider) => CollidersByShape[shape.ShapeId] = collider;

    public static void Unregister(Shape shape) => CollidersByShape.Remove(shape.ShapeId);

    public static Collider ColliderOf(ulong shapeId) => CollidersByShape[shapeId];

    /// <summary>
    /// A ConvexShape carries its collider; any other shape must have been registered, or the lookup
    /// throws.
    /// </summary>
    public static Collider ColliderOf(IDynamicTreeProxy shape) =>
        shape is ConvexShape convex ? convex.Collider : ColliderOf(((Shape)shape).ShapeId);

    /// <summary>Tells the solver of everything that was moved, added or reshaped since the last call.</summary>
    public static void CatchUp()
    {
        if (HasOutdatedBodies)
        {
            // Lowered before the loop, so that a body which raises it again while catching up is
            // dealt with in the next call.
            HasOutdatedBodies = false;
            foreach (var body in Bodies)
                body.CatchUp();
        }

        foreach (var collider in OutdatedColliders)
            Guard.Run(collider, static outdated => outdated.CatchUp());
        OutdatedColliders.Clear();
    }

    /// <summary>Forgets the colliders that stopped before they were caught up: they have nothing left to tell the solver.</summary>
    public static void ForgetStopped()
    {
        OutdatedColliders.RemoveAll(static collider => !collider.IsRunning);
        Shapes.Forget();
    }

    public static void ShowActualPoses()
    {
        foreach (var body in Bodies)
            body.ShowActualPose();
    }

    public static void ShowBetweenSteps()
    {
        foreach (var body in Bodies)
            body.ShowBetweenSteps(Time.StepFraction);
    }

    public static void Step()
    {
        CatchUp();
        // Counted before the search, because PairBook takes a pair as current when its SeenAt
        // equals this number, and ends the rest.
        StepCount++;
        if (Bodies.Count > 0)
            Solve();

        Triggers.Find();
        Triggers.Tell();
        Contacts.Tell();
    }

    private static void Solve()
    {
        foreach (var body in Bodies)
            body.HandToSolver();
        Contacts.DropForbidden();
        // Kept on one thread: PairFilter writes the bounce to both bodies just before a contact is
        // made, and pairs that share a body would overwrite each other's.
        World.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.TakeFromSolver();
        ShowActualPoses();
        // Takes in whatever the lines above left outdated, before the trigger search queries the
        // tree.
        CatchUp();
    }

    private static World CreateWorld()
    {
        var created = new World { BroadPhaseFilter = new PairFilter() };
        // Drops pairs within one body or between two static ones; PairFilter.Filter tests layers
        // and triggers later.
        created.DynamicTree.Filter = PairFilter.CanEverTouch;
        created.PreSubStep += static _ => Contacts.SetMaterials();
        created.PostSubStep += static _ => Contacts.Collect();
        return created;
    }
}
