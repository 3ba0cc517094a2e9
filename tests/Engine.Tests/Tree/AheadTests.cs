/*
 * Checks through scene loads that an Ahead component runs its work to the end and calls its
 * release callback only once the scene is replaced.
 */
namespace ZelboPark.Engine.Tests;

public class AheadTests
{
    [Fact]
    public void What_was_prepared_is_let_go_once_when_the_scene_is_left_and_not_before()
    {
        var (steps, letGo) = (0, 0);
        using var world = new TestWorld(
            new SceneRecipe("Before", scene => scene.Add(new Node("Prepares") { Components = [new Ahead(Work, () => letGo++)] })),
            new SceneRecipe("After", _ => { }));

        Scenes.Load("Before");
        // Five frames are more than the three waits need, so a fourth round of work or an early
        // release would show.
        for (var i = 0; i < 5; i++)
            world.Step();
        Assert.Equal((3, 0), (steps, letGo));

        Scenes.Load("After");
        world.Step();
        world.Step();
        Assert.Equal((3, 1), (steps, letGo));

        IEnumerable<Wait> Work()
        {
            for (var i = 0; i < 3; i++)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }
}
