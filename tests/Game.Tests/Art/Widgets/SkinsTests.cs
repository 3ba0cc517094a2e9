/*
 * Tests how Skins caches the plates it paints. Asking twice for the same look gives the same
 * object, so the tests use identity to tell a kept plate from a repainted one. Loading a scene and
 * stepping the world trims the cache to BytesKeptAcrossScenes, dropping the plates that were asked
 * for longest ago.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Tests.Art.Widgets;

public sealed class SkinsTests
{
    [Fact]
    public void ANewSceneKeepsThePlatesAskedForMostRecentlyAndRemakesTheRest()
    {
        using var world = InTwoScenes();
        var forgotten = Skins.Plate(Shade(0));
        var each = forgotten.Texture.HeldBytes;
        // Paints ten more plates than the budget holds, going by the size of the first.
        for (var i = 1; i <= Skins.BytesKeptAcrossScenes / each + 10; i++)
            Skins.Plate(Shade(i));
        // Shade(1) is among the oldest, but asking again makes it recent. Shade(0) is not asked
        // for again and should be let go.
        var recent = Skins.Plate(Shade(1));
        Assert.Same(recent, Skins.Plate(Shade(1)));

        Scenes.Load("After");
        world.Step();

        Assert.Same(recent, Skins.Plate(Shade(1)));
        Assert.NotSame(forgotten, Skins.Plate(Shade(0)));
    }

    [Fact]
    public void WhatIsKeptIsCountedInBytesSoThatAFewLargePlatesAreLetGoToo()
    {
        using var world = InTwoScenes();
        // The list still refers to the plates, so being let go means only that Skins no longer
        // hands them out.
        var large = Enumerable.Range(0, 30).Select(i => Skins.Plate(Shade(i), radius: 200)).ToList();
        Assert.True(large.Sum(plate => plate.Texture.HeldBytes) > Skins.BytesKeptAcrossScenes);
        var last = Skins.Plate(Shade(29), radius: 200);

        Scenes.Load("After");
        world.Step();

        Assert.Same(last, Skins.Plate(Shade(29), radius: 200));
        Assert.NotSame(large[0], Skins.Plate(Shade(0), radius: 200));
    }

    /// <summary>
    /// Density is 1 at a height of 720 and grows with it, but stops at 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 1440, 2)]
    [InlineData(3840, 2160, 2)]
    public void APlateIsPaintedAtTheSizeThatTheScreenShowsIt(int width, int height, float density)
    {
        using var world = InTwoScenes();
        Screen.Resize(width, height);

        var plate = Skins.Plate(Palette.Sky, radius: 20);

        Assert.Equal(density, plate.PixelsPerUnit);
        // At density 1.5 the sum of 32 becomes 48 pixels, which makes a width of 48 * 2 + 2 = 98.
        Assert.Equal(MathF.Ceiling((20 + 12) * density) * 2 + 2, plate.Texture.Width);
        Assert.Equal(32, plate.Border.X / density, 0.5f);
    }

    [Fact]
    public void AWindowThatGrowsGetsSharperPlatesAndKeepsTheOthers()
    {
        using var world = InTwoScenes();
        var small = Skins.Plate(Palette.Sky);

        Screen.Resize(2560, 1440);
        var sharp = Skins.Plate(Palette.Sky);
        // Back at the first size, the plate painted before the window grew must still be found.
        Screen.Resize(1280, 720);

        Assert.Equal(2 * small.PixelsPerUnit, sharp.PixelsPerUnit);
        Assert.Same(small, Skins.Plate(Palette.Sky));
    }

    /// <summary>
    /// Gives two empty scenes, with the first already loaded, so that a test can change scene once.
    /// The caller disposes of the world.
    /// </summary>
    private static TestWorld InTwoScenes()
    {
        var world = new TestWorld(new SceneRecipe("Before", _ => { }), new SceneRecipe("After", _ => { }));
        Scenes.Load("Before");
        world.Step();
        return world;
    }

    /// <summary>
    /// A different i gives a different red, and so a plate of its own.
    /// </summary>
    private static Color Shade(int i) => new(i / 255f, 0.5f, 0.25f, 1);
}
