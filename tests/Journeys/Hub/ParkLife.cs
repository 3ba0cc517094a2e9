/*
 * Checks that a tap on Zelbo is answered and saved, then watches him together with the crowd. Play
 * waits for his wave before tapping, since the tap is meant for the icon, and passes his node and
 * those of the NPCs to Watch. Watch takes one sample a second of where they stand, whether they
 * move and what they head for.
 */
using ZelboPark.Game.Hub.Crowd;
using ZelboPark.Game.Hub.Mascot;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>The park's inhabitants: a tap on Zelbo, and some minutes of watching him and the crowd stroll.</summary>
internal static class ParkLife
{
    private const int SecondsWatched = 150;

    public static void Play(Player player)
    {
        var zelbo = The<ZelboMan>();
        var happiness = DataManager.currentUser.inventory.happiness;
        player.WaitUntil(() => zelbo.interaction.iconShown, "Zelbo to wave");
        player.Wait(0.6f);
        player.Picture("zelbo-waves");
        player.TapPlace(zelbo.interaction);
        player.Wait(0.5f);
        Assert.True(zelbo.hearts.IsPlaying && zelbo.voice.IsPlaying, "Zelbo does not answer a tap.");
        player.Picture("zelbo-happy");
        Assert.Equal(happiness + 5, PreparedProfile.Saved().happiness);

        Watch(player, [zelbo.Node, .. Scenes.All<NPC>().Select(npc => npc.Node)]);
        Assert.False(zelbo.interaction.iconShown, "Zelbo waves again after he was tapped.");
        player.Measure(() => player.Picture("crowd"));
    }

    private static void Watch(Player player, Node[] strollers)
    {
        player.Wait(10);
        var secondsWalked = new int[strollers.Length];
        for (var second = 0; second < SecondsWatched; second++)
        {
            player.Wait(1);
            foreach (var (i, stroller) in strollers.Index())
            {
                Assert.True(ParkFooting.Grid.FootingAt(stroller.Position) is not null, $"Someone stands at {stroller.Position}.");
                secondsWalked[i] += stroller.Require<Navigator>().IsMoving ? 1 : 0;
            }

            // Ids below 0 are dropped first, or two strollers without a target would count as
            // sharing one.
            var held = Scenes.All<NPC>().Select(npc => npc.currentTargetId).Where(id => id >= 0).ToList();
            Assert.Distinct(held);
        }

        // Of 150 samples, 10 to 149 must find a stroller moving: nobody may stand still
        // throughout, and nobody may walk without a single pause.
        Assert.All(secondsWalked, seconds => Assert.InRange(seconds, 10, SecondsWatched - 1));
    }
}
