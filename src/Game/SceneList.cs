/*
 * Pairs each scene's name with the method that builds it, in one ordered list that is filled once,
 * when the class is first used.
 */
using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform.Scene;
using ZelboPark.Game.Games.Restaurant.Scene;
using ZelboPark.Game.Games.Rhythm.Scene;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Scene.Courses;
using ZelboPark.Game.Online.Scene.Island;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Game;

/// <summary>Every scene of the game. The first opens it; indices travel over the network, so new scenes go at the end.</summary>
public static class SceneList
{
    /// <summary>
    /// A scene's index is its place once both spreads are laid out: IntroScene is 0, RunnerScene is
    /// 9 and the first course is 10. JumperScene comes at 10 plus the number of courses, so a
    /// longer CoursePlan.All moves it and the scenes after it.
    /// </summary>
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(IntroScene.Name, IntroScene.Build),
        new(StartScene.Name, StartScene.Build),
        new(ParkScene.Name, ParkScene.Build),
        new(IslandScene.Name, IslandScene.Build),
        new(ColouringScene.Name, ColouringScene.Build),
        new(RhythmScene.Name, RhythmScene.Build),
        new(RestaurantScene.Name, RestaurantScene.Build),
        new(HouseScene.Name, HouseScene.Build),
        new(NeighboursScene.Name, NeighboursScene.Build),
        new(RunnerScene.Name, RunnerScene.Build),
        .. CoursePlan.All.Select(CourseScene.Recipe),
        new(JumperScene.Name, JumperScene.Build),
        new(PickerScene.Name, PickerScene.Build),
        .. RaceScene.Recipes,
        new(RampScene.Name, RampScene.Build),
    ];
}
