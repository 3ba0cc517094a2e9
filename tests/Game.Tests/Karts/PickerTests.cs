/*
 * Loads the kart picker with a child present, presses the first map's button twice, then turns the
 * carousel once per car, checking the slots after each turn and the star at both ends.
 */
using ZelboPark.Game.Kart.Race;
using ZelboPark.Game.Kart.Scene;

namespace ZelboPark.Game.Tests.Karts;

public sealed class PickerTests : IDisposable
{
    private readonly TestWorld world = new(new SceneRecipe(PickerScene.Name, PickerScene.Build));

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheCarouselSettlesOnItsSlotsAndTheStarShowsUntilEveryCarHasBeenSeen()
    {
        world.WithChild();
        Scenes.Load(PickerScene.Name);
        world.Step(3);
        var carousel = Scenes.All<CarSelection>(includeInactive: true)[0];
        Scenes.All<RaceUIManager>()[0].RaceMapButton_Select(0);
        Scenes.All<RaceUIManager>()[0].RaceMapButton_Select(0);
        world.Step(2);
        Assert.True(carousel.notification!.Active);

        // One turn per car makes a full round, and a second of play lets each slide end before the
        // offsets are compared.
        for (var turn = 0; turn < carousel.carsList.Count; turn++)
        {
            carousel.LeftButton();
            world.Play(1);
            Assert.Equal(carousel.AnchorPoints, carousel.carsList.Select(car => car.Offset));
        }

        Assert.False(carousel.notification.Active);
    }
}
