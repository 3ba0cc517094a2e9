/*
 * Runs two games against one match and keeps them in step by messages: what one side tells or
 * meets under a key, the other hears or meets under the same key, so the two scripts have to be
 * read and changed together. The host creates the match, and the guest joins it by the id that it
 * hears. Through the meeting, the present, the train and the kart, one child acts while the other
 * checks the copy on its own screen. The host then flies home and comes back while the guest
 * stays, and the roles turn round for the guest's drive. At the end both lose the server and must
 * land in the park.
 */
using Quillmoor.NakamaNetworkManager;
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Places;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scene.Island;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys;

/// <summary>Two children fly to the island, meet, play, leave and come again, until the server goes away.</summary>
public sealed class OnlineJourney : Journey
{
    /// <summary>
    /// Put in the host's profile before the journey and expected in the saved one after it, so no
    /// step between may leave the host richer or poorer.
    /// </summary>
    private const int Coins = 321;
    /// <summary>
    /// The guest wears this hat from the start, and the host looks for the same id on the guest's
    /// copy, which shows that clothes cross the network.
    /// </summary>
    private const int FriendsHat = 3;

    public override string Name => "online";

    public override Sitting[] Sittings =>
    [
        Sitting.InPark(Host, child => child.inventory.money = Coins) with
        {
            Friend = Sitting.InPark(Guest, child => (child.gender, child.itemOn[(int)ItemType.Hat]) = (Genders.Boy, FriendsHat)),
        },
    ];

    private static TrainInteractable Train => Player.The<TrainInteractable>();

    private static void Host(Player player)
    {
        player.GoTo(AirshipStop.Plot);
        player.Picture("airship-stop");
        player.FlyToIsland(inFlight: () => player.Picture("departure"));
        Assert.NotNull(Storage.Read(ProfileSlots.PortraitFile(0)));
        player.PictureInEveryShape("matches");
        var ducks = DucksOnThePond.Watch();
        var id = player.EnterMatch("Create match");
        player.ConfirmName("Panda", () => player.PictureInEveryShape("names"));
        // Told once the name is confirmed, so when the guest joins with this id "Panda" is already
        // taken, and the guest can check that its button is unusable.
        player.Tell("match", id);

        MeetTheFriend(player, ducks);
        TakePresent(player);
        RideTrain(player);
        Drive(player);
        FlyHome(player);

        player.FlyToIsland();
        // "Join any" has to lead back to the first match, which the guest has kept open by staying
        // in it.
        Assert.Equal(id, player.EnterMatch());
        // With no name given, the one drawn by lot is kept; the guest can't know it beforehand, so
        // it is told and the guest waits for an avatar of that name.
        player.Tell("name", player.ConfirmName());
        var friend = player.AwaitFriend("Dino").Node.Require<PlayerDresser>();
        Assert.NotNull(friend.loadedItems[(int)ItemType.Hat]);
        SeeFriendDrive(player, friend.clothIndexes);
        player.Meet("second visit");
        LoseServer(player, player.StopServer);
        Assert.Equal(Coins, PreparedProfile.Saved().money);
    }

    private static void Guest(Player player)
    {
        player.FlyToIsland();
        // No match has the id "1", so both complaints belong to the refusal tried here and have to
        // be expected before the click on "Join".
        player.Log.Expect("Could not get the match id");
        player.Log.Expect("Could not join the match");
        player.Type(Player.The<TextField>(), "1");
        player.Click("Join");
        player.Await(() => Player.Shows("Match full or invalid"), "the refusal");
        var ducks = DucksOnThePond.Watch();
        player.JoinMatch(player.Hear("match"));
        player.ConfirmName("Dino", () => Assert.False(Player.Shown("Panda")!.IsUsable));

        var host = player.AwaitFriend("Panda");

        // Arrived one after the other, the two stand apart, and each sees its own name over its own head.
        var own = Scenes.All<NetworkObject>().Single(one => one is { IsOwner: true, AssetId: OnlineIds.Avatar });
        Assert.True(Vector3.Distance(host.Node.Position, own.Node.Position) > 1, "The two children landed one inside the other.");
        Assert.Equal("Dino", own.Node.Require<ReactionManager>().nameText.Text);
        // The walk ends at x = 2, and the host waits for this avatar to be past x = 1, so moving
        // the last point means changing the check in MeetTheFriend too.
        player.WalkAlong([new(3, 0, 4), new(2, 0, 1.5f)]);
        player.Click("Emotes");
        player.Click("Emote dance");
        player.Meet("dancing");
        ducks.CompareWithFriend(player);
        player.Click("Emojis");
        player.Click("Emoji heart");
        // The host sends its star after it has seen the heart, so this wait also shows that the
        // heart arrived.
        player.Await(() => host.emojiImage.Sprite?.Name == "🌟", "the host's emoji");

        player.Hear("present");
        player.Await(() => !HasFirstPresent(), "the present to go");
        player.Hear("riding");
        player.Await(() => Vector3.Distance(host.Node.Position, Train.anchor.Position) < 0.1f, "the host to sit on the train");
        Assert.True(Train.LockInteraction);
        player.Meet("seen riding");
        player.Await(() => !Train.LockInteraction, "the train to be free");

        // Read while the host's avatar is still there: it is destroyed when the host takes the
        // kart, and the kart's clothes are compared with this afterwards.
        var outfit = host.Node.Require<PlayerDresser>().clothIndexes;
        player.Await(() => host.IsDestroyed && Scenes.Find("Friend's kart") is { Position.Z: > -25 }, "the host to drive");
        var kart = Player.The<ReactionManager>(one => one.Node.Name == "Friend's kart");
        player.Await(() => kart.nameText.Text == "Panda", "the host's name over the kart");
        Assert.Equal(outfit, kart.Node.Require<PlayerDresser>().clothIndexes);
        player.Meet("seen driving");
        player.Picture("friend-driving");
        player.Hear("gone");
        // With the host gone, each network object left belongs to this player.
        player.Await(() => Scenes.All<NetworkObject>().TrueForAll(one => one.IsOwner), "the host to leave");
        player.AwaitFriend(player.Hear("name"));
        player.Hear("watching");
        player.Pace = 8;
        player.WalkAlong([new(0, 0, 1), IslandMap.Races.Position]);
        player.GetIntoKart();
        player.DriveTo(15);
        player.Hear("pictured");
        player.GetOutOfKart();
        // The guest's way to stop the server is to meet the host, who stops it after that meeting.
        // LoseServer registers the expected complaints before it calls this, so the guest is ready
        // for them before the connection can drop.
        LoseServer(player, () => player.Meet("second visit"));
    }

    private static void MeetTheFriend(Player player, DucksOnThePond ducks)
    {
        player.Meet("dancing");
        ducks.CompareWithFriend(player);
        var friend = player.AwaitFriend("Dino");
        player.Await(
            () => friend.playerAnimator!.IsIn("Emote dance") && friend.Node.Position.X > 1, "the friend to walk and dance");
        Assert.Equal(FriendsHat, friend.Node.Require<PlayerDresser>().loadedItems[(int)ItemType.Hat]!.id);
        player.Await(() => friend.emojiImage.Sprite?.Name == "❤️", "the friend's emoji");
        player.Click("Emojis");
        player.Click("Emoji star");

        // The tray closes once it has sent, so that it covers nothing tapped later.
        player.ExpectGone("Tray");
        player.Wait(0.4f);
        player.PictureInEveryShape("friends");
    }

    /// <summary>
    /// Compares positions exactly, so a present lying anywhere else doesn't count. The host waits
    /// for this to become true, and the guest for it to become false again.
    /// </summary>
    private static bool HasFirstPresent() =>
        Scenes.All<NetworkCollectable>().Exists(present => present.Node.Position == IslandMap.UsualPresents[0]);

    private static void TakePresent(Player player)
    {
        player.Click("Guide 🏃");
        player.Await(HasFirstPresent, "the presents");
        player.WalkTo(IslandMap.UsualPresents[0], within: 5);
        player.Picture("present");
        player.WalkTo(IslandMap.UsualPresents[0]);
        player.Await(() => NetworkManagerSubscriber.Instance!.selfMetaData.TeamScore == 1, "the present's point");
        // Told after the point has come, so the guest starts waiting for the present to vanish
        // when it has really been taken.
        player.Tell("present");
        player.LookTowards(IslandMap.Pond);
        player.Wait(2);
        player.Picture("pond");
        player.WalkTo(IslandMap.Runs.Position, within: 6);
        player.Picture("portals");
    }

    private static void RideTrain(Player player)
    {
        player.WalkTo(IslandMap.RailAt(100), within: 1);
        // Waits out the train's round at a fast pace, then slows down at 12 units so that the walk
        // and the tap can catch it.
        player.Pace = 8;
        player.WaitUntil(() => Vector3.Distance(Train.Node.Position, Player.Avatar.Node.Position) < 12, "the train", seconds: 90);
        player.Pace = 2;
        player.WalkTo(Train.Node, within: 5);
        player.LookTowards(Train.Node.Position);
        player.TapPlace(Train);
        player.Await(() => Player.Avatar.onTrain, "the seat");
        player.Tell("riding");
        // The host stays seated until the guest has seen it on the train and found the train
        // locked; jumping off sooner would make those checks fail.
        player.Meet("seen riding");
        player.Measure(() => player.Picture("train"));

        // The child's own name rides along, over its head.
        var own = Scenes.All<NetworkObject>().Single(one => one is { IsOwner: true, AssetId: OnlineIds.Avatar });
        var label = own.Node.Require<ReactionManager>().lookAtConstraint.Node;
        player.Wait(2);
        // Measured on the ground plane, as the label hangs well above the child and its height
        // would spoil the distance.
        Assert.InRange(Vector2.Distance(label.Position.XZ, Player.Avatar.Node.Position.XZ), 0, 0.5f);
        player.Pace = 3;
        player.Click("Jump");
        player.Await(() => !Train.train.IsClaimed, "the seat's release");
        Assert.False(Player.Avatar.IsCarried);
    }

    private static void Drive(Player player)
    {
        player.Pace = 8;
        player.WalkAlong([IslandMap.RailAt(140), new(0, 0, 1), IslandMap.Races.Position]);
        player.Picture("parked-karts");
        player.GetIntoKart();
        player.DriveTo(40, atBoost: () =>
        {
            player.Wait(0.25f);
            player.Picture("boost");
        });
        player.DriveTo(60);
        Games.KartJourney.LookBack(player);
        player.PictureInEveryShape("kart");
        player.Meet("seen driving");
        // Angles count from the start, not from the last stop, and progress runs from -10 up to
        // 350 before it wraps: at 345 it still reads 345, but at 351 it reads -9. A target of 350
        // or more would never be reached.
        player.DriveTo(345);
        player.GetOutOfKart();
        Assert.InRange(Player.Avatar.Node.Position.Length(), IslandMap.RoadRadius - 12, IslandMap.RoadRadius + 12);
        player.WalkAlong([NetworkManagerSubscriber.KartStart, IslandMap.Races.Position]);
    }

    // The friend's kart wears its driver's clothes and name.
    private static void SeeFriendDrive(Player player, string outfit)
    {
        var roadside = Vector3.Lerp(IslandMap.Races.Position, NetworkManagerSubscriber.KartStart.WithY(0), 0.6f);
        player.WalkAlong([new(0, 0, 1), IslandMap.Races.Position, roadside]);
        // The guest waits for this before it walks to its kart, and stays in the kart until
        // "pictured", so the whole drive falls while the host is at the roadside.
        player.Tell("watching");
        player.Await(() => FriendsKart() is { nameText.Text: "Dino" }, "the friend's kart");
        var kart = FriendsKart()!;
        Assert.Equal(outfit, kart.Node.Require<PlayerDresser>().clothIndexes);
        player.LookTowards(kart.Node.Position);
        player.Wait(0.5f);
        player.Picture("friend-driving");
        player.Tell("pictured");

        static ReactionManager? FriendsKart() =>
            Scenes.All<ReactionManager>().Find(one => one.Node.Name == "Friend's kart" && one.IsAlive());
    }

    private static void FlyHome(Player player)
    {
        player.WalkAlong([new(0, 0, 1), IslandMap.Airfield.At(0, 10).Position]);
        player.LookTowards(IslandMap.Airfield.Position);
        player.Picture("airfield");
        player.Use(Player.The<MultiplayerEntry>());
        player.Tell("gone");
        player.Pace = 8;
        ExpectPark(player);
    }

    /// <summary>
    /// Both players end here, with their own way to bring the loss about. The complaints are
    /// expected first, because they may be logged as soon as the server stops.
    /// </summary>
    private static void LoseServer(Player player, Action stop)
    {
        foreach (var complaint in (string[])["Socket", "WebSocket", "Error sending", "Could not", "Error "])
            player.Log.Expect(complaint);
        stop();
        player.Await(() => Player.Shown("Connection lost") is not null, "the lost connection's panel");
        player.Wait(0.6f);
        player.Picture("connection-lost");
        player.Click("To the park");
        ExpectPark(player);
    }

    private static void ExpectPark(Player player)
    {
        player.ArriveInPark();
        Assert.True(AirshipStop.Plot.Contains(Player.Avatar.Node.Position));
        Assert.NotEmpty(PlayerDresser.instance.currentClothes);
        // The lasting scene outlives a change of scene, so online screens, notices or a network
        // manager left there would follow the child into the park.
        Assert.DoesNotContain(
            Scenes.Lasting.Roots, root => root is OnlineScreens or OnlineNotices || root.Get<NetworkManager>() is not null);
    }
}
