using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.Scene;

namespace ZelboPark.Journeys;

/// <summary>The start screen's sign-in, for every journey that passes it.</summary>
public static class SignInSteps
{
    extension(Player player)
    {
        /// <summary>Plays as a guest unless a parent is remembered, and waits until the children can be uploaded.</summary>
        public void SignIn()
        {
            player.Await(() => FirebaseManagerMain.instance is { isFirebaseInitialized: true }, "the cloud services");
            if (FirebaseManagerMain.instance!.user is null)
            {
                player.Wait(0.4f);
                player.Click(Player.The<SignInPanel>().GuestButton);
            }

            player.AwaitRegistration();
        }

        public void AwaitRegistration()
        {
            player.Await(() => FirebaseManagerMain.instance!.childIds[0] != "", "the parent's registration");
            player.WaitUntil(() => Scenes.All<BusyIndicator>().Count == 0, "the busy indicator to go");
        }
    }
}
