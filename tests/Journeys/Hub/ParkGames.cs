using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Guidance;

namespace ZelboPark.Journeys.Hub;

/// <summary>Into the games inside the park, and out again.</summary>
public static class ParkGames
{
    extension(Player player)
    {
        public void EnterGame(MapInteractable entrance, int id)
        {
            player.Use(entrance);
            player.WaitForGame(id);
        }

        public void LeaveGame(Action leave)
        {
            leave();
            player.WaitForGame(MinigameIds.None);
            Assert.False(Player.Avatar.disabled);
        }

        /// <summary>Taps back twice, as a child does. The second tap falls on whatever comes after, which must not be the map.</summary>
        public void TapBackTwice()
        {
            var back = player.Find("Back").ScreenRect.Center;
            player.Click("Back");
            player.Click(back);
        }

        public void ExpectNoMap() =>
            Assert.False(Player.The<MinimapActivateButton>().miniMap.IsActive, "A second tap on the way back opened the map.");

        public void WaitForGame(int id)
        {
            player.WaitUntil(() => MinigameManager.instance.minigameId == id, id == MinigameIds.None ? "the park" : $"game {id}");
            player.WaitForOpenCurtain();
            player.Wait(0.6f);
        }
    }
}
