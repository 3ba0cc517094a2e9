using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Tests.Art.Widgets;

public sealed class SkinsTests
{
    [Fact]
    public void ANewSceneKeepsThePlatesAskedForMostRecentlyAndRemakesTheRest()
    {
        using var world = new TestWorld(new SceneRecipe("Before", _ => { }), new SceneRecipe("After", _ => { }));
        Scenes.Load("Before");
        world.Step();

        var forgotten = Skins.Plate(Shade(0));
        for (var i = 1; i <= Skins.KeptAcrossScenes + 10; i++)
            Skins.Plate(Shade(i));
        var recent = Skins.Plate(Shade(1));
        Assert.Same(recent, Skins.Plate(Shade(1)));

        Scenes.Load("After");
        world.Step();

        Assert.Same(recent, Skins.Plate(Shade(1)));
        Assert.NotSame(forgotten, Skins.Plate(Shade(0)));
    }

    private static Color Shade(int i) => new(i / 255f, 0.5f, 0.25f, 1);
}
