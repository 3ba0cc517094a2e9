using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Entry;
using ZelboPark.Game.Online.Scene;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Tests.Online;

public sealed class EntryMenuTests : OnlineFixture
{
    [Fact]
    public void TheOnlineScenesAskForSixtyFramesASecond()
    {
        Screen.TargetFrameRate = 30;
        Enter(OnlineScenes.Parkour);
        Assert.Equal(60, Screen.TargetFrameRate);
    }

    [Fact]
    public void TheNameStaysTheChildsOnceConfirmedAndWhenItsPresentsAreReleased()
    {
        Enter(OnlineScenes.Map);
        var menu = AddMenu();
        menu.ChoseName(3);
        World.Await(() => menu.name == "Dog");
        menu.ConfirmName();

        // A later pick would leave the avatar's label and the others' view with the old name, which another child could take.
        menu.ChoseName(5);

        // Three presents are not the name with the claim id 3.
        Self.scores[PlayerMetaData.ScoreSlot] = 3;
        Subscriber.DeclaimScores();

        // The server answers in order, so once a later claim is back, so is all that went before it.
        const ushort Marker = 900;
        var isBack = false;
        Network.OnClaimed += (id, _) => isBack |= id == Marker;
        Network.ClaimNetworkObject(Marker, OnlineVisit.SceneId);
        World.Await(() => isBack);

        Assert.Equal(("Dog", 3), (menu.name, menu.currentNameId));
        var buttons = Scenes.All<OnlineNamePanel>().ToDictionary(panel => panel.AssetId, panel => panel.saveButton);
        Assert.Equal((false, true), (buttons[3].Interactable, buttons[5].Interactable));
    }

    [Fact]
    public void ANameThatAnotherChildTakesFirstIsReplacedByAFreeOne()
    {
        Enter(OnlineScenes.Map);
        var menu = AddMenu();
        menu.ChoseName(2);

        // Who holds which name is told only after the first lot has been drawn.
        menu.NameClaimed(2, isOwner: false);
        World.Await(() => menu.currentNameId is not (-1 or 2));

        Assert.Equal(menu.names[menu.currentNameId], menu.name);
    }

    private MultiplayerEntryUI AddMenu()
    {
        var menu = World.Attach(new MultiplayerEntryUI
        {
            choiceMenu = new Node(),
            nameMenu = new Node(),
            entryMenu = new Node(),
            controlCanvas = new Node(),
            disconnectImage = new Node(),
            inputField = new TextField(),
            serverText = new Label(),
            nameText = new Label(),
            nameField = World.Add(new Node("Names")),
            namePrefab = NameCard.Template,
            names = ["Ant", "Bee", "Cat", "Dog", "Eel", "Fox"],
            sceneManager = NetworkSceneManager.instance!,
        });
        World.Step();
        return menu;
    }
}
