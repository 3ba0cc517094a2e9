using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game;

/// <summary>Every scene of the game. The first opens it; indices travel over the network, so new scenes go at the end.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(ParkScene.Name, ParkScene.Build),
    ];
}
