/*
 * Furnishes rooms and opens doors in the house scenes, and checks what is paid, saved and
 * restored. Enter prepares the child, loads the scene and gives it a few steps to start. The tests
 * then act through the shared HouseManager and HouseEditUi, and Sofa stands for the first piece of
 * the first room. A piece must be in editing, through StartEdit, before the panel's calls apply to
 * it.
 */
using ZelboPark.Game.Hub.House;
using ZelboPark.Game.Hub.House.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub;

public sealed class HouseTests : IDisposable
{
    private readonly TestWorld world = new(
        new SceneRecipe("Outside", _ => { }),
        new SceneRecipe(HouseScene.Name, HouseScene.Build),
        new SceneRecipe(NeighboursScene.Name, NeighboursScene.Build));

    private static HouseEditUi Panel => HouseEditUi.instance;

    private static HouseObject Sofa => HouseManager.instance.rooms[0].objects[0];

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryPieceHasAPriceAndBadLinesAreSkipped()
    {
        Enter(HouseScene.Name);
        var rooms = HouseManager.instance.rooms;
        Assert.All(rooms.SelectMany(room => room.objects), item => Assert.True(item.costs[1] > 0 && !item.IsLocked(2)));

        // Two lines are good, a and e: trailing blanks, a carriage return and an extra field do no
        // harm. Skipped are the heading, the empty line, the price that is no number, the room 4
        // that does not exist and the line that is too short.
        HouseManager.instance.ReadReqData("0,head,9,9,9,9\n1,a,5,6,1,2 \r\n\n1,b,x,6,1,2\n4,c,1,1,1,1\n1,d,1\n1,e,7,8,3,4,z");

        Assert.Equal([0, 2, 0, 0], HouseManager.instance.roomReads);
        // Only accepted lines move on to the next piece, so e fills the second piece although
        // three bad lines stand before it. The first cost stays 0, as the prices begin at index 1.
        Assert.Equal([[0, 5, 6], [0, 7, 8]], rooms[1].objects.Take(2).Select(item => item.costs));
    }

    [Fact]
    public void OnlyWhatIsPaidForCanBeChosenAndNothingIsPaidTwice()
    {
        var child = Enter(HouseScene.Name, child => child.inventory.money = 1000);
        // Asks for one level more than there is, so choice 1 stays locked however much money the
        // child has.
        Sofa.levelReqs[1] = HouseObject.HighestLevel + 1;
        Sofa.StartEdit();

        Panel.SetObject(2);
        Panel.SetColor(2);
        Panel.BuyObject(1);
        // Choice 2 was not bought yet and choice 1 is locked, so none of the three calls may
        // change the piece or the coins.
        Assert.Equal((0, 0, 1000), (Sofa.currentId, Sofa.color, child.inventory.money));
        Assert.True(Panel.choices[1] is { Lock.Active: true, BuyButton.Active: false, ChooseButton.Active: false });

        Panel.BuyObject(2);
        // The second purchase finds the choice already owned and must not charge for it again.
        Panel.BuyObject(2);
        Assert.Equal(1000 - Sofa.costs[2], child.inventory.money);
        Assert.True(PreparedProfile.Saved().houseUnlocked[0, 2, 0]);
    }

    [Fact]
    public void APieceBeyondTheCoinsLooksItAndATapOnItTakesNothing()
    {
        var child = Enter(HouseScene.Name, child => child.inventory.money = 1);
        Sofa.StartEdit();
        world.Play(1);
        var buy = Panel.choices[1].BuyButton;
        Assert.True(buy is { IsOutOfReach: true, IsShown: true });

        // Presses the button through the pointer and not through BuyObject, so that the button's
        // own answer to a tap is tested too.
        InputDevice.MovePointer(buy.ScreenRect.Center);
        InputDevice.SetButton(true);
        InputDevice.SetButton(false);
        world.Step(2);
        Assert.True(Audio.IsHeard(Game.Art.Sound.Sounds.Oops));
        Assert.Equal((1, false), (child.inventory.money, Sofa.unlocks[1]));

        child.inventory.money = 1000;
        // The money was changed behind the panel's back; this call makes the buttons compare their
        // prices with it again.
        Panel.CheckMoney();
        Assert.False(buy.IsOutOfReach);
    }

    [Fact]
    public void LeavingJustAfterClosingThePanelRestoresTheRoom()
    {
        Enter(HouseScene.Name);
        var place = Scenes.All<HouseEditInteractable>().Single(place => place.room == 0);
        place.TransactionSuccessful();
        world.Play(3);
        Sofa.StartEdit();
        Panel.EditUIExit(leaving: false);
        // Closing takes longer than this, so the call below arrives while the first closing is
        // still under way.
        world.Play(0.2f);

        Panel.DisableCurrentRoomUI(leaving: true);
        world.Play(3);

        // The edit button must be gone and the place usable again, as if the closing had run to
        // its end.
        Assert.False(Sofa.editButton.Active || place.notAccessable);
        Assert.All(HouseManager.instance.rooms[0].disableWhileEditing, node => Assert.True(node.Active));
    }

    [Fact]
    public void DoorsStartOpenAndALockShownAgainAsksForItsKeyWithoutSpendingIt()
    {
        var child = Enter(NeighboursScene.Name);
        // The lock of an open door is an inactive node, so it is found only when inactive nodes
        // are included.
        var locks = Scenes.All<HouseLockInteractable>(includeInactive: true);
        var open = locks.Where(door => door.doorObj.Active && !door.Node.Active);
        Assert.Equal([0, 1, 2, 3, 4], open.Select(door => door.lockType));

        locks[2].Node.Active = true;
        locks[2].TransactionSuccessful();
        world.Play(1.2f);
        // Without the key the lock must not open, even after the time that the unlocking takes.
        Assert.DoesNotContain(true, child.houseDoorUnlocked);

        Scenes.All<HouseKeyInteractable>().Single(key => key.keyType == 2).GetKey();
        locks[2].TransactionSuccessful();
        world.Play(1.2f);
        Assert.True(PreparedProfile.Saved().houseDoorUnlocked![2]);
        // The key is still held after the door has opened.
        Assert.Equal(1, child.hasDoorKey[2]);
    }

    private UserData Enter(string scene, Action<UserData>? prepare = null)
    {
        // The child has to be ready before the scene loads, so that the scene starts from the
        // prepared profile.
        var child = world.WithChild(prepare);
        Scenes.Load(scene);
        world.Step(3);
        return child;
    }
}
