/*
 * Follows the avatar's position through scene changes and a restart of the game. Each scene is a
 * small recipe: one makes the controller, the other two make an avatar with a saved position.
 * Visit loads scenes in turn and steps a frame after each, so that their nodes can start.
 */
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Tests.Hub;

public sealed class SceneFlowTests
{
    [Fact]
    public void TheAvatarReturnsToWhereItLeftTheParkAlsoAfterARestart()
    {
        using var world = new TestWorld(
            new SceneRecipe("Start", scene => scene.Add(Scene_Controller.Create())),
            new SceneRecipe("LevelScene", scene => scene.Add(Avatar())),
            new SceneRecipe("House", scene => scene.Add(Avatar())));
        var spot = new Vector3(3, 1, -7);

        Visit("Start", "LevelScene");
        (Player().Position, Player().Euler) = (spot, new Vector3(0, -90, 0));
        Scene_Controller.instance.StartMiniGame("");
        Visit("House");
        Assert.Equal(Vector3.Zero, Player().Position);

        // Leaving the house, where the avatar stands at zero, must not overwrite the spot kept for
        // the park.
        Scene_Controller.instance.StartMiniGame("");
        world.Restart();
        // Start is loaded twice to show that a second controller does not stay beside the first.
        Visit("Start", "Start", "LevelScene");
        Assert.Single(Scenes.All<Scene_Controller>());
        Assert.Equal(spot, Player().Position);
        // The turn of -90 degrees is read back as 270.
        Assert.Equal(270, Player().Euler.Y, 0.01f);

        void Visit(params string[] names)
        {
            foreach (var name in names)
            {
                Scenes.Load(name);
                world.Step();
            }
        }
    }

    private static Node Avatar() => new() { Tag = "Player", Components = [new SavedPosition()] };

    private static Node Player() => Scenes.FindTagged("Player")!;
}
