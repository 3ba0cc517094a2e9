/*
 * Takes a child through the house in two sittings that depend on their order: Furnish starts with
 * 400 coins and spends 300 on a sofa, and ComeBack expects the chosen colour and the 100 coins
 * left. Doors go through Pass, which waits out the scene change so that the next step reads the
 * new scene. Edit opens a room for furnishing and leaves it open, so its caller has to click Leave
 * room. PlayOnce is the short round, which buys nothing.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.House;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;

namespace ZelboPark.Journeys.Hub;

/// <summary>A child buys a sofa and colours it, finds it there on coming back, and visits the neighbours.</summary>
public sealed class HouseJourney : Journey
{
    private const int Coins = 400;
    private const int SofaPrice = 300;

    public override string Name => "house";

    /// <summary>
    /// The second sitting gets no preparation of its own, so it finds in the profile what Furnish
    /// left there.
    /// </summary>
    public override Sitting[] Sittings =>
    [
        Sitting.InPark(Furnish, child => (child.inventory.money, child.hasSet[0], child.hasSet[3]) = (Coins, true, true)),
        Sitting.BackInPark(ComeBack),
    ];

    /// <summary>
    /// Looked up on each use, because the house is loaded anew in the second sitting and a kept
    /// object would belong to the old scene.
    /// </summary>
    private static HouseObject Sofa => HouseManager.instance.rooms[0].objects[0];

    private static Vector3 Here => Player.Avatar.Node.Position;

    private static void Furnish(Player player)
    {
        player.GoTo(HousePlots.House);
        player.Picture("house");
        Pass(player, Player.The<HouseEntryInteractable>(), HouseScene.Name);
        player.Picture("hall");
        Edit(player, room: 0);
        player.PictureInEveryShape("lounge");
        player.PictureInEveryLanguage("lounge");

        player.Click("Edit Sofa");
        player.Click("Choose 2");
        // Choosing is not buying, so the id must still be 0 here.
        Assert.Equal(0, Sofa.currentId);
        player.Click("Buy 2");
        player.Wait(2);
        player.PictureInEveryShape("bought");
        Assert.True(((PlateButton)player.Find("Buy 1")).IsOutOfReach, "The sofa that the coins can't buy looks like the rest.");
        // The purchase left 400 - 300 = 100 coins. This click must cost nothing, and the sum
        // checked below would show it if it did.
        player.Click("Buy 1");
        player.Click("Colour 2");
        Assert.Equal(Coins - SofaPrice, DataManager.currentUser.inventory.money);
        player.Click("Done");
        player.Click("Leave room");
        player.Wait(2);
        Assert.Null(Player.Shown("Edit Sofa"));
        SitAndLeave(player);
    }

    /// <summary>From anywhere in the park into the house, a look at the lounge, a rest on the sofa and out.</summary>
    public static void PlayOnce(Player player)
    {
        player.GoTo(HousePlots.House);
        Pass(player, Player.The<HouseEntryInteractable>(), HouseScene.Name);
        Edit(player, room: 0);
        player.Click("Leave room");
        player.Wait(2);
        SitAndLeave(player);
    }

    private static void SitAndLeave(Player player)
    {
        player.WalkTo(new Vector3(Bay.Width, 0, 0));
        // The child stands at x = Bay.Width, so the seat wanted is the one less than 1 away from
        // that x.
        player.Use(Player.The<SeatPlace>(seat => MathF.Abs(seat.Node.Position.X - Bay.Width) < 1));
        player.Wait(1);
        Assert.True(PlayerController.instance.sitting);
        player.Picture("sofa");
        player.Click("Back");
        player.ArriveInPark();
        // Back leads from the seat straight to the park, and must set the child down within the
        // house's own plot.
        Assert.True(HousePlots.House.Contains(Here));
    }

    private static void ComeBack(Player player)
    {
        player.GoTo(HousePlots.House);
        Pass(player, Player.The<HouseEntryInteractable>(), HouseScene.Name);
        Assert.True(Sofa.colorVariants[2]!.Active);
        Assert.Equal(Coins - SofaPrice, DataManager.currentUser.inventory.money);
        player.Measure(() =>
        {
            // Room 0 was already pictured in Furnish, so the round begins at 1 and ends with 3.
            for (var room = 1; room < 4; room++)
            {
                Edit(player, room);
                player.Picture(HouseManager.instance.rooms[room].name.ToLowerInvariant());
                player.Click("Leave room");
            }
        });
        player.WalkTo(new Vector3(0, 0, -2.4f));
        // The door out has the same type as the door in. Which one is found depends on the scene
        // that is loaded.
        Pass(player, Player.The<HouseEntryInteractable>(), ParkScene.Name);

        player.GoTo(HousePlots.Street);
        player.Picture("street");
        Visit(player, doorId: 0);
        player.Use(Player.The<HouseKeyInteractable>(key => key.keyType == 0));
        Assert.Equal([1, 0, 0, 0, 0], DataManager.currentUser.hasDoorKey);
        Sing(player);
        player.Click("Back");
        player.ArriveInPark();

        Visit(player, doorId: 3);
        // The visits share one scene, so the key taken behind door 0 would turn up here again if
        // taking it were not remembered.
        Assert.DoesNotContain(Scenes.All<HouseKeyInteractable>(), key => key.keyType == 0);
        player.Click("Back");
        player.ArriveInPark();

        Visit(player, doorId: 2);
        var ball = Scenes.All<HouseBall>().MinBy(ball => Vector3.Distance(ball.Node.Position, Here))!.Node;
        // Read before the walk, because the child heads for this very spot and the ball must have
        // rolled more than 0.3 from it by then.
        var rest = ball.Position;
        player.WalkTo(rest);
        Assert.True(Vector3.Distance(rest, ball.Position) > 0.3f);
        player.Click("Back");
        player.ArriveInPark();
    }

    private static void Sing(Player player)
    {
        var karaoke = Player.The<Karaoke>();
        var stage = karaoke.Node.Position;
        player.WalkAlong([Here.WithZ(-2.4f), stage.WithZ(-2.4f)]);
        player.Use(karaoke.Node.GetBelow<PropPlace>()!);
        player.Wait(2);
        Assert.True(karaoke.sound.IsPlaying);
        Assert.Null(Player.Shown("Jump"));
        player.Picture("karaoke");
        // The first song runs to its own end, so that the applause can be pictured. The second is
        // cut short.
        player.WaitUntil(() => !karaoke.doing, "the end of the song");
        player.Wait(1);
        player.Picture("applause");

        // The song's own back button ends it at once, and gives the room back.
        player.Use(karaoke.Node.GetBelow<PropPlace>()!);
        player.Wait(1);
        player.Click("Back");
        Assert.False(karaoke.doing || karaoke.sound.IsPlaying);
        Assert.NotNull(Player.Shown("Jump"));
    }

    private static void Visit(Player player, int doorId)
    {
        // The child's place in the street's own axes, moved to z = 6 there. The first leg thus
        // goes straight out to the pavement, and the second turns to the point 3 before the door.
        var pavement = HousePlots.Street.ToWorld(HousePlots.Street.ToLocal(Here).WithZ(6));
        player.WalkAlong([pavement, HousePlots.NeighbourDoors[doorId].At(0, 3).Position]);
        Pass(player, Player.The<NPCHouseEntryInteractable>(door => door.doorId == doorId), NeighboursScene.Name);
        Assert.True(Vector3.Distance(Here, Player.The<NpcHouseManager>().entryPoints[doorId].Position) < 0.5f);
        player.Picture($"neighbour-{doorId}");
    }

    private static void Edit(Player player, int room)
    {
        var place = Player.The<HouseEditInteractable>(place => place.room == room);
        // ComeBack opens the next room right after leaving the last, so the camera may still be on
        // its way back.
        player.WaitUntil(() => !EditCameraAnchor.instance.active, "the camera's return");
        // Both points lie at z = -2.4: the child first steps into that lane, then follows it until
        // level with the place.
        player.WalkAlong([Here.WithZ(-2.4f), place.Node.Position.WithZ(-2.4f)]);
        player.Use(place);
        player.Find("Leave room");
        player.Wait(0.6f);
    }

    private static void Pass(Player player, HouseDoor door, string scene)
    {
        player.Use(door);
        // The order matters: the scene has to be the new one before its curtain is waited for, or
        // the old scene's open curtain could pass for it.
        player.WaitForScene(scene);
        player.WaitForOpenCurtain();
        player.Wait(0.5f);
    }
}
