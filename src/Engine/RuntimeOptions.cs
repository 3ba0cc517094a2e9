using Microsoft.Extensions.Logging;

namespace ZelboPark.Engine;

/// <summary>Everything that the engine takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public required ILogger Logger { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The game's scenes. Their order gives their indices, which travel over the network: add only at the end.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];
}
