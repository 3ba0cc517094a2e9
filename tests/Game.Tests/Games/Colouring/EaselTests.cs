/*
 * Loads the park with paintings that have rested for five minutes and reads the child's happiness
 * after a second of play. The sister's save file and the child's data are both written before the
 * scene loads, because the payout is worked out from them.
 */
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games.Colouring;

public sealed class EaselTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe(ParkScene.Name, ParkScene.Build));

    public void Dispose() => world.Dispose();

    // Easel 1 rests for a sister's painting and easel 0 for the child's own: only the child's own earns it happiness.
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 150)]
    public void AnEaselRestingForAnotherChildsPaintingPaysThisChildNothing(bool hasOwnPainting, int happiness)
    {
        var sister = new UserData();
        (sister.hasPng[1], sister.lastPainted[1]) = (true, Clock.Now.AddMinutes(-5));
        Storage.Write(ProfileSlots.SaveFile(1), PreparedProfile.FileOf(sister));
        world.WithChild(child =>
        {
            (child.inventory.happiness, child.inventory.health) = (100, 1);
            (child.hasPng[0], child.lastPainted[0]) = (hasOwnPainting, Clock.Now.AddMinutes(-5));
        });
        Scenes.Load(ParkScene.Name);
        world.Play(1);

        // Happiness starts at 100, so 150 means one payout of 50, for easel 0, and 100 means none.
        Assert.Equal(happiness, DataManager.currentUser.inventory.happiness);
    }
}
