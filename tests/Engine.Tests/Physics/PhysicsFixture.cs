namespace ZelboPark.Engine.Tests;

/// <summary>A world stepped one physics step at a time, and the few things that physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected TestWorld World { get; } = new();

    public void Dispose() => World.Dispose();

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>A level grid of one-metre squares around the origin.</summary>
    protected static Mesh Grid(int reach)
    {
        var mesh = new Mesh();
        for (var x = -reach; x < reach; x++)
        {
            for (var z = -reach; z < reach; z++)
                mesh.AddQuad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        }

        return mesh;

        static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.Up, Color.White);
    }

    protected void Steps(int count = 1) => World.Step(count, Time.PhysicsStep);

    protected Node Put(Vector3 position, params Component[] components) =>
        World.Add(new Node("Thing") { LocalPosition = position, Components = components });

    /// <summary>A wide box whose top is at height 0.</summary>
    protected Node Floor() => Put(Vector3.Down / 2, new BoxCollider { Size = new Vector3(400, 1, 400) });

    /// <summary>Writes down what its node is told, but for the stays.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public (Vector3 Point, Vector3 Normal, Vector3 Velocity) Impact { get; private set; }

        public Action<Collider>? Entered { get; init; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Entered?.Invoke(other);
        }

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected internal override void OnContactStart(Contact contact)
        {
            if (Heard.Count == 0)
                Impact = (contact.Point, contact.Normal, contact.RelativeVelocity);
            Heard.Add("start");
        }

        protected internal override void OnContactStay(Contact contact) => Stays++;

        protected internal override void OnContactEnd(Contact contact) => Heard.Add("end");
    }
}
