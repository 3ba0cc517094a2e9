/*
 * Checks that the footstep controller takes its volumes from the loaded scene, and only once a
 * step has been triggered. Both recipes furnish their scene alike, so the scene's name alone
 * accounts for the differing numbers.
 */
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Tests.Hub.Walking;

public sealed class FootstepTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe("LevelScene", Furnish), new SceneRecipe("House", Furnish));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("LevelScene", 0.25f, 0.75f)]
    [InlineData("House", 0.035f, 0.6f)]
    public void TheScenesVolumesAreSetAtEachStepSoAJumpBeforeTheFirstStepKeepsTheDefault(
        string scene, float step, float jumpAfterAStep)
    {
        Scenes.Load(scene);
        world.Step(2);
        var feet = Scenes.All<FootstepAudioController>()[0];

        // No step has set a volume yet, so both scenes expect 0.6; LevelScene's own 0.75 can show
        // only at the second jump.
        feet.Jump(0);
        Assert.Equal(0.6f, feet.audioSource!.Volume);
        feet.TriggerFootstep();
        Assert.Equal(step, feet.audioSource.Volume);
        feet.Jump(0);
        Assert.Equal(jumpAfterAStep, feet.audioSource.Volume);
    }

    private static void Furnish(Engine.Scene scene) => WalkerSounds.AddFootsteps(scene.Add(new Node("Figure")));
}
