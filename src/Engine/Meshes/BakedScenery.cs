namespace ZelboPark.Engine;

/// <summary>The merged meshes of a <see cref="Scenery"/>, which any number of scenes or nodes can show.</summary>
public sealed class BakedScenery
{
    private readonly Chunk[] chunks;

    internal BakedScenery(Chunk[] chunks) => this.chunks = chunks;

    internal IEnumerable<Mesh> Meshes => chunks.SelectMany(static chunk => new[] { chunk.Near, chunk.Far, chunk.Distant }.OfType<Mesh>());

    /// <param name="name">The name of the node that holds the models.</param>
    /// <param name="isStill">
    /// False for scenery that moves as a whole, which then has no part in the still world's shadows.
    /// </param>
    public Node ToNode(string name = "Scenery", bool isStill = true) => new(name)
    {
        Children =
        [
            .. chunks.Select(chunk => new SceneryChunk(chunk)
            {
                FarMesh = chunk.Far,
                FarDistance = chunk.FarDistance,
                ViewDistance = chunk.ViewDistance,
                Material = chunk.Material,
                IsStill = isStill && !chunk.IsSmall,
            }),
        ],
    };

    internal sealed record Chunk(Mesh Near, Mesh? Far, Mesh? Distant, Material Material, bool IsSmall)
    {
        public required float FarDistance { get; init; }

        public required float DistantDistance { get; init; }

        public required float ViewDistance { get; init; }
    }
}
