using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Journeys;

/// <summary>How most journeys begin: <c>Sitting.InPark(Play, child => child.inventory.money = 5)</c>.</summary>
public static class OpeningSteps
{
    extension(Sitting)
    {
        /// <summary>A sitting on a prepared profile, whose steps begin with the child standing in the park.</summary>
        public static Sitting InPark(Action<Player> play, Action<UserData>? prepare = null) =>
            Sitting.BackInPark(play) with { Prepare = () => PreparedProfile.Write(prepare) };

        /// <summary>A later sitting of the child who played last.</summary>
        public static Sitting BackInPark(Action<Player> play) => new(player =>
        {
            player.EnterPark();
            play(player);
        });
    }

    extension(Player player)
    {
        /// <summary>
        /// Clicks through the start screen as the child who played last, until the curtain has opened on the park.
        /// </summary>
        public void EnterPark()
        {
            player.ReachTitle();
            player.Click("Start");
            player.Find("SlotsPage");
            player.Click(Player.The<SlotCard>().EnterButton);
            player.ArriveInPark();
        }

        public void ReachTitle()
        {
            player.WaitForScene(StartScene.Name);
            player.WaitForOpenCurtain();
            player.SignIn();
        }

        public void ArriveInPark()
        {
            player.WaitForScene(ParkScene.Name);
            player.WaitForOpenCurtain();
        }

        /// <summary>
        /// Waits for what the park shows a child who arrives, and answers it: the tips are tapped through, the day's stamp
        /// taken and a suggestion turned down.
        /// </summary>
        public void AnswerTheGreeting()
        {
            const float GreetingSeconds = 2.5f;
            const int MostPanels = 12;

            player.Wait(GreetingSeconds);
            for (var panel = 0; panel < MostPanels; panel++)
            {
                if (Player.Shown("Next tip") is { } tip)
                    player.Click(tip);
                else if ((Player.Shown("Stamp done") ?? Player.Shown("Prize taken")) is { } done)
                    player.Click(done);
                else if (Player.Shown("Suggestion") is not null)
                    player.Click(Game.Art.Language.Phrases.No);
                else
                    return;
                player.Wait(1);
            }
        }

        public void WaitForOpenCurtain() =>
            player.WaitUntil(() => Scenes.All<Curtain>().All(curtain => curtain.IsOpen), "the curtain to open");

        /// <summary>Waits for a place's icon to come up, and clicks it.</summary>
        public void TapPlace(Game.Hub.MapInteractable place) => player.Click(((Place)place.Node).Bubble.Button);
    }
}
