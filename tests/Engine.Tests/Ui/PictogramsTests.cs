/*
 * Checks that trimming drops the pictogram asked for longest ago and keeps one asked for again.
 */
namespace ZelboPark.Engine.Tests;

public class PictogramsTests
{
    [Fact]
    public void A_scene_load_lets_go_of_the_pictograms_asked_for_least_recently_beyond_the_most_kept()
    {
        var first = Pictograms.Get("first");
        var second = Pictograms.Get("second");
        for (var i = 0; i < Pictograms.MostKept; i++)
            Pictograms.Get($"symbol {i}");
        // This request also makes "second" the most recent, leaving "first" as the oldest.
        Assert.Same(second, Pictograms.Get("second"));

        Pictograms.Trim();

        Assert.NotSame(first, Pictograms.Get("first"));
        Assert.Same(second, Pictograms.Get("second"));
    }
}
