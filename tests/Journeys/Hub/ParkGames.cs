using ZelboPark.Game.Hub;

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

        public void WaitForGame(int id)
        {
            player.WaitUntil(() => MinigameManager.instance.minigameId == id, id == MinigameIds.None ? "the park" : $"game {id}");
            player.WaitForOpenCurtain();
            player.Wait(0.6f);
        }
    }
}
