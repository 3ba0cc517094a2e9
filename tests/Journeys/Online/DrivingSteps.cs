using Quillmoor.NakamaNetworkTestProject;
using Skidwell;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scene.Courses;

namespace ZelboPark.Journeys;

/// <summary>Getting into a parked kart, driving it with the keys, and getting out.</summary>
public static class DrivingSteps
{
    private static NetworkSceneManager Manager => NetworkSceneManager.instance!;

    extension(Player player)
    {
        public void GetIntoKart()
        {
            var feet = Player.Avatar.Node.Position;
            player.Use(Scenes.All<CarInteractable>().MinBy(kart => Vector3.Distance(kart.Node.Position, feet))!);
            player.Await(() => Manager.playerCar.IsAlive() && !Manager.playerObject.IsAlive(), "the kart");
            player.Wait(1);
        }

        /// <summary>Follows the ring road of the island or the kart course to so many degrees after the start.</summary>
        public void DriveTo(float angle)
        {
            var kart = Player.The<OnlineKart>();
            player.SetKey(Key.Up, isDown: true);
            for (var deadline = Time.Now + 60; Progress(kart) < angle; player.Step())
            {
                Assert.True(Time.Now < deadline, $"The kart got no further than {kart.Node.Position}.");
                var ahead = RampTrack.At(Progress(kart) + 12).Position - kart.Node.Position;
                var turn = Maths.DeltaAngle(kart.rotator.Forward.Yaw, ahead.Yaw);
                player.SetKey(Key.Left, turn < -3);
                player.SetKey(Key.Right, turn > 3);
            }
            foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right])
                player.SetKey(key, isDown: false);
        }

        public void GetOutOfKart()
        {
            player.WaitUntil(() => !Manager.carCooldown, "the kart's rest");
            player.Click("Get out");
            player.AwaitOwnAvatar();
        }
    }

    private static float Progress(OnlineKart kart) =>
        Maths.Repeat(NetworkManagerSubscriber.KartStart.Yaw - kart.Node.Position.Yaw + 10, 360) - 10;
}
