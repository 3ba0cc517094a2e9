using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Entry;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Journeys;

/// <summary>The way from the park to the island and through its menu.</summary>
public static class OnlineSteps
{
    extension(Player player)
    {
        /// <summary>Walks to the airship and flies, until the entry menu can be used.</summary>
        public void FlyToIsland(Action? inFlight = null)
        {
            // Outside a team game there is no tournament to write points to, and a course has no train.
            player.Log.Expect("No playerTournamentId set!");
            player.Log.Expect("No tournamentId set!");
            player.Log.Expect("Train curve followers are not assigned.");

            player.Pace = float.PositiveInfinity;
            var stop = Player.The<MultiplayerEntry>();
            if (!stop.available)
                player.GoTo(AirshipStop.Plot);
            player.Use(stop);
            player.Wait(2.5f);
            inFlight?.Invoke();
            player.WaitForScene(OnlineScenes.Map);
            player.Pace = 3;
            player.Await(() => OnlineVisit.Network is { IsReady: true }, "the connection");
            player.WaitForOpenCurtain();
        }

        /// <summary>Clicks one of the menu's ways into a match, and gives the match's id.</summary>
        public string EnterMatch(string button = "Join any")
        {
            player.Click(button);
            player.Await(() => Player.Shown("Names") is not null, "the names");
            return NetworkManagerSubscriber.Instance!.matchIdString;
        }

        public void JoinMatch(string id)
        {
            player.Type(Player.The<TextField>(), id);
            player.EnterMatch("Join");
        }

        /// <summary>Picks a name, or keeps the one drawn by lot, and waits until the avatar can walk.</summary>
        public string ConfirmName(string? name = null, Action? beforeConfirming = null)
        {
            var menu = Player.The<MultiplayerEntryUI>();
            player.Await(() => menu.name != "", "a name");
            if (name is not null && menu.name != name)
            {
                // A claim that the server refuses, or that a busy window lost, is never answered: tap again, as a child would.
                for (var tap = 1; ; tap++)
                {
                    player.Click(name);
                    if (player.Holds(() => menu.name == name, realSeconds: 20))
                        break;
                    Assert.True(tap < 3, $"Three taps on the name \"{name}\" were never answered.");
                }

                player.Wait(1.5f);
            }

            beforeConfirming?.Invoke();
            player.Click("Confirm name");
            player.AwaitOwnAvatar();
            return menu.name;
        }

        /// <summary>Uses the portal to a scene, from near enough to walk straight to it.</summary>
        public void TakePortal(string scene)
        {
            player.Use(Player.The<SceneChangeInteractable>(portal => portal.sceneToLoad == scene));
            player.Await(() => Scenes.Active.Name == scene, $"the scene \"{scene}\"");
            player.AwaitOwnAvatar();
        }

        public void AwaitOwnAvatar()
        {
            player.Await(
                () => NetworkSceneManager.instance!.playerObject.IsAlive() && Player.Shown("Emojis") is not null, "the avatar");
            player.WaitForOpenCurtain();
        }

        /// <summary>Waits for the copy of the other child's avatar.</summary>
        public ReactionManager AwaitFriend(string name)
        {
            player.Await(() => Scenes.All<ReactionManager>().Exists(avatar => avatar.nameText.Text == name), $"{name}'s avatar");
            return Player.The<ReactionManager>(avatar => avatar.nameText.Text == name);
        }
    }
}
