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
        /// <param name="atBoost">Asks for a boost on the way, and runs when the kart has it.</param>
        public void DriveTo(float angle, Action? atBoost = null)
        {
            var (kart, isCharging) = (Player.The<OnlineKart>(), atBoost is not null);
            player.SetKey(Key.Up, isDown: true);
            for (var deadline = Time.Now + 60; Progress(kart) < angle; player.Step())
            {
                Assert.True(Time.Now < deadline, $"The kart got no further than {kart.Node.Position}.");
                var ahead = RampTrack.At(Progress(kart) + 12).Position - kart.Node.Position;
                var turn = Maths.DeltaAngle(kart.rotator.Forward.Yaw, ahead.Yaw);
                var isCharged = kart.boostTime > kart.Boost.autoBoostInterval;

                // The charge comes from a drift, which is a turn held hard into the bend; the boost key pays it.
                var hard = isCharging && !isCharged ? kart.drifting ? kart.driftDir : Bend(Progress(kart)) : 0;
                player.SetKey(Key.Left, hard < 0 || (hard == 0 && turn < -3));
                player.SetKey(Key.Right, hard > 0 || (hard == 0 && turn > 3));
                player.SetKey(Key.LeftShift, isCharging && isCharged);
                if (isCharging && kart.boostReserve > 0)
                {
                    isCharging = false;
                    player.SetKey(Key.LeftShift, isDown: false);
                    atBoost!();
                }
            }
            foreach (var key in (Key[])[Key.Up, Key.Left, Key.Right, Key.LeftShift])
                player.SetKey(key, isDown: false);
            Assert.False(isCharging, "The kart never boosted.");
        }

        public void GetOutOfKart()
        {
            player.WaitUntil(() => !Manager.carCooldown, "the kart's rest");
            player.Click("Get out");
            player.AwaitOwnAvatar();
        }
    }

    /// <summary>1 where the road bends right, and -1 where it bends left.</summary>
    private static int Bend(float angle)
    {
        Vector3 Heading(float at) => RampTrack.At(at + 1).Position - RampTrack.At(at).Position;
        return MathF.Sign(Maths.DeltaAngle(Heading(angle).Yaw, Heading(angle + 12).Yaw));
    }

    private static float Progress(OnlineKart kart) =>
        Maths.Repeat(NetworkManagerSubscriber.KartStart.Yaw - kart.Node.Position.Yaw + 10, 360) - 10;
}
