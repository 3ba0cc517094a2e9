/*
 * Takes one device through three sittings: a child is created in the third slot, logs in a day
 * later, and is deleted to make room for another. The sittings build on the same saved data, so
 * their order matters. Steps work the screens through the player, while the checks also read the
 * saved profiles and settings. Both creations go through the same name panel, which the last one
 * leaves halfway.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Start;
using ZelboPark.Game.Profile.Start.Scene;
using ZelboPark.Journeys.Hub;

namespace ZelboPark.Journeys;

/// <summary>
/// A new device: the intro, a new child, the park; the same child on the next day; and the slot given to another.
/// </summary>
public sealed class FirstRunJourney : Journey
{
    /// <summary>
    /// Counts from zero, while the buttons count from one: slot 2 belongs to "Create 3" and "Delete
    /// 3".
    /// </summary>
    private const int Slot = 2;

    public override string Name => "first-run";

    public override Sitting[] Sittings =>
        [new(CreateAChild), new(LogInAgain) { After = TimeSpan.FromDays(1) }, new(DeleteAndCreate)];

    private static void CreateAChild(Player player)
    {
        player.WaitForScene(IntroScene.Name);
        foreach (var shot in (string[])["wheel", "lake", "plaza", "swoop", "welcome"])
        {
            // The shots are told apart by time alone, so a change in the intro's pace would put
            // the wrong pictures under these names.
            player.Wait(2.1f);
            player.Picture($"intro-{shot}");
        }

        // The button is looked for but not clicked, so the title has to be reached by the intro's
        // own end, which must also set SkipTrailer.
        player.Find("Skip");
        player.ReachTitle();
        Assert.True(Settings.Has("SkipTrailer"));
        player.Measure(() => player.Wait(1));
        player.Picture("title");
        // The picture needs clouds that are nearly opaque; once their screen is gone, the title
        // shows its next viewpoint.
        player.WaitUntil(() => Player.Shown("BlackScreen") is { Opacity: > 0.85f }, "the clouds to close");
        player.Picture("clouds");
        player.WaitUntil(() => Player.Shown("BlackScreen") is null, "the next viewpoint");
        player.Picture("title-by-the-lake");

        player.Click("Start");
        player.Wait(0.6f);
        player.PictureInEveryShape("empty-slots");

        // Back twice, as a child taps: the title has nothing where the second tap falls.
        player.TapBackTwice();
        player.Wait(0.6f);
        // A second tap that hit something on the title would have opened the parents' gate.
        Assert.Null(Player.Shown("Gate"));
        player.Click("Start");
        player.Wait(0.6f);
        player.Click("Create 3");
        player.Wait(0.5f);
        player.Picture("curtain-falling");
        player.Wait(0.7f);
        player.Picture("curtain");
        // The slot is chosen and its profile readable before any question is answered, with the
        // gender still empty.
        Assert.Equal(("", Slot), (PreparedProfile.Saved(Slot).gender, DataManager.userIndex));

        TellNameAndAge(player);
        player.PictureInEveryShape("boy-or-girl");
        player.Click("Girl");
        player.Click(Phrases.No);
        player.Click("Boy");
        player.Wait(0.5f);
        player.Picture("is-this-you");
        player.Click(Phrases.Yes);
        player.ArriveInPark();
        player.Picture("park");

        // The boy arrives in the clothes that he picked.
        foreach (var type in (ItemType[])[ItemType.Hair, ItemType.Top, ItemType.Bottom, ItemType.Shoes])
            Assert.Equal(ParkBackdrop.Boy[type]!.id, DataManager.currentUser.itemOn[(int)type]);

        // The gender expected after choosing Boy is "F", here and on the next day.
        var saved = PreparedProfile.Saved(Slot);
        Assert.Equal(("Kai", 5, "F"), (saved.playerName, saved.age, saved.gender));
        // The child must be in the slot that was tapped, not in the first free one.
        Assert.False(ProfileSlots.IsCreated(0));
    }

    /// <summary>
    /// Presses Ok twice: without an age, which must save nothing and keep the panel open, and then
    /// with one, which leads on to the choice of boy or girl.
    /// </summary>
    private static void TellNameAndAge(Player player)
    {
        var panel = player.Find("NamePanel");
        player.WaitForOpenCurtain();
        player.Type(panel.GetBelow<TextField>()!, "Kai");
        player.Click(Phrases.Ok);
        player.Wait(0.6f);
        player.PictureInEveryShape("age-missing");
        Assert.Equal(("", true), (PreparedProfile.Saved(Slot).playerName, panel.IsShown));
        Assert.Null(Player.Shown("Girl"));

        player.Click("Age 5");
        player.Click(Phrases.Ok);
        player.Wait(0.5f);
    }

    private static void LogInAgain(Player player)
    {
        // The short limit leaves no time for the intro, which the first sitting marked as seen.
        player.WaitForScene(StartScene.Name, seconds: 0.1f);
        player.ReachTitle();
        // A letter typed on the title must not create a profile.
        player.Tap(Key.K);
        Assert.False(ProfileSlots.IsCreated(0));

        player.Click("Start");
        player.Wait(0.6f);
        player.ExpectText("Kai");
        player.PictureInEveryShape("last-child");
        var card = Player.The<SlotCard>();
        // The last child's card stands alone, so its centre must be within a pixel of the
        // screen's.
        Assert.Equal(Screen.Width / 2f, card.ScreenRect.Center.X, 1f);

        player.Click(StartTexts.LogIn);
        player.ArriveInPark();
        var child = DataManager.currentUser;
        Assert.Equal(("Kai", 5, "F", Slot), (child.playerName, child.age, child.gender, DataManager.userIndex));
    }

    private static void DeleteAndCreate(Player player)
    {
        player.ReachTitle();
        player.Click("Start");
        player.Click("Everyone");
        player.Click("Delete 3");
        player.Click("No");
        player.Wait(0.5f);
        player.PictureInEveryShape("all-slots");
        // Answering "No" must leave the profile in place.
        Assert.True(ProfileSlots.IsCreated(Slot));

        player.Click("Delete 3");
        player.Wait(0.5f);
        player.Picture("delete");
        player.Click("Yes");
        player.ExpectGone("Kai");
        Assert.False(ProfileSlots.IsCreated(Slot));

        // Leaving halfway keeps the slot, which then asks again.
        player.Click(Player.The<SlotCard>(card => card.Rules.profileIndex == Slot).EnterButton);
        var panel = player.Find("NamePanel");
        player.WaitForOpenCurtain();
        // The slot must start afresh, without the deleted child's name.
        Assert.Equal("", PreparedProfile.Saved(Slot).playerName);
        player.Tap(Key.Escape);
        player.WaitUntil(() => panel.IsDestroyed, "the start screen to come back");
        player.Click("Start");
        // The unfinished profile still counts as a child to log in, but leads back to the name
        // panel instead of the park.
        player.Click(StartTexts.LogIn);
        player.Find("NamePanel");
        // Coming back to the start screen must not leave a second store beside the first.
        Assert.Single(Scenes.All<DataManager>());
    }
}
