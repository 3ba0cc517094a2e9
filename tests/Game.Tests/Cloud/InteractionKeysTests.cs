/*
 * Checks that plays and seconds are kept per child in the settings, with the clock moved by hand
 * so that the sums are exact.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Cloud;

public class InteractionKeysTests
{
    [Fact]
    public void EachChildGathersWholeSecondsFromItsLatestEntryUntilTheyAreTaken()
    {
        using var world = new TestWorld();
        world.WithChild(slot: 1);
        var keys = world.Attach(new InteractionKeys());

        keys.CalculateGameDuration(6);
        world.Clock.Advance(TimeSpan.FromSeconds(0.9));
        keys.IncrementGameInteraction(6);
        world.Clock.Advance(TimeSpan.FromSeconds(1.2));
        keys.CalculateGameDuration(6);
        keys.CalculateGameDuration(6);
        world.Clock.AdjustTime(world.Clock.GetUtcNow().AddHours(-1));
        keys.CalculateGameDuration(6);

        // The two readings 1.2 seconds after the entry make up the 4; the one before it and the
        // one with the clock set back change nothing.
        Assert.Equal((1, 4), (Settings.GetInt("User1_Game6_Count"), Settings.GetInt("User1_Game6Duration")));
        Assert.True(Settings.Has("User1_Game6Time"));
        // Reading the seconds also takes them, so the second call gets 0.
        Assert.Equal((4, 0), (keys.GetGameInteractionDuration(6), keys.GetGameInteractionDuration(6)));
        DataManager.instance.SetUserIndex(0);
        Assert.Equal(0, keys.GetGameInteractionCount(6));
    }
}
