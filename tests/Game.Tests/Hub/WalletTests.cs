/*
 * Follows money, hearts, experience and pass rewards from the park's managers to what is shown and
 * what is saved. A test prepares a child's profile, enters the park, acts on BarManager or
 * PassManager, and then reads the widgets and the saved profile. Entering again with GoTo shows
 * what carries over between visits. Managers and settings keep state beyond one visit, so tests
 * set or delete what they depend on first.
 */
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class WalletTests : ParkVisit
{
    private static BarManager Bars => BarManager.instance;

    [Fact]
    public void SpendingIsShownAndSavedAndStopsAtZero()
    {
        Enter(child => child.inventory.money = 30);
        Bars.LoseMoney(50);
        Assert.Equal(("0", 0), (Bars.moneyText.Text, PreparedProfile.Saved().money));
    }

    [Fact]
    public void ALongFrameFillsNoHeartThatIsNotEarned()
    {
        // Happiness goes from 250 to 370, which is worth three full hearts and 0.7 of the fourth.
        Enter(child => (child.inventory.health, child.inventory.happiness) = (2, 250));
        // So fast that a single frame would overshoot every heart if the fill were not capped at
        // what is earned.
        Bars.fillSpeed = 100_000;
        Bars.AddHappiness(120, null);
        World.Step(4);

        var mask = Bars.hpMask;
        // A mover at 0 shows a full heart and one at its limit an empty heart, so this turns
        // positions into filled shares.
        var levels = mask.movers.Select((mover, i) => MathF.Round(1 - mover.Position.X / mask.verticalLimits[i].X, 2));
        Assert.Equal([1, 1, 1, 0.7f, 0], levels);
        Assert.Equal((3, 370), (PreparedProfile.Saved().health, PreparedProfile.Saved().happiness));
    }

    [Fact]
    public void OnlyTheFirstVisitOnADeviceFillsTheHearts()
    {
        World.WithChild();
        // Without the key this visit counts as the first, whatever ran before. The second GoTo
        // finds the key set and must keep the lost heart: 4 and 400, not 5.
        Settings.Delete(BarManager.FirstVisitKey);
        GoTo(ParkScene.Name);
        Assert.Equal(5, Bars.health);

        Bars.LoseHealth(1);
        GoTo(ParkScene.Name);
        Assert.Equal((4, 400), (Bars.health, Bars.happiness));
    }

    /// <summary>
    /// The levels take 250, 500 and 750 points. So 250 still shows level 1 as full, 251 is 1 of 500
    /// into level 2, and 751 is 1 of 750 into level 3.
    /// </summary>
    [Theory]
    [InlineData(250, 1, 1)]
    [InlineData(251, 2, 1 / 500f)]
    [InlineData(751, 3, 1 / 750f)]
    public void ExperienceIsSavedAndShownBeforeTheActivityLeaves(int xp, int level, float fill)
    {
        Enter();
        var seen = (Saved: 0, Level: 0, Fill: 0f);
        // Subscribed before the experience is given, because the values must be right at the
        // moment of closing and not just some time later.
        PassManager.closed += Leave;
        PassManager.instance.GiveXP(PassTracks.Basketball, xp);

        Assert.Equal((xp, level, fill), seen);
        Assert.All(Child.miniGameExperience, track => Assert.Equal(0, track));

        void Leave()
        {
            // The event is static, so a handler left on it would run again in later tests.
            PassManager.closed -= Leave;
            var widget = PlayerLevel.instance;
            seen = (PreparedProfile.Saved().cumulativeExperince, widget.levelText.Number, widget.fill.Fill);
        }
    }

    [Fact]
    public void AFilledTrackPaysEachRewardOnceAndItsSetIsOwnedOnTheNextVisit()
    {
        Enter(child => child.inventory.money = 0);
        var track = PassManager.instance.minigamePasses[PassTracks.Race];
        track.Node.Active = true;
        // Earning the last threshold in one go crosses all the others too, so every reward falls
        // due in one run.
        track.Run(track.BattlePassEnter(track.thresholds[^1]));
        World.Play(12);
        // Asks for the first reward again; the totals below must not grow.
        track.GiveReward(0);
        Assert.Equal((50, 1, 0), (Bars.money, Child.medalPoints, track.clothingLocks));

        GoTo(ParkScene.Name);
        // The set shows as owned only after the park is entered anew.
        Assert.Equal([true, false, false, false, false, false], Child.hasSet);
    }

    [Fact]
    public void AFullTrackStillOffersItsWayOut()
    {
        // With nothing left to fill, the screen would otherwise stay up with no button to close it.
        Enter(child => child.miniGameExperience[PassTracks.Race] = 100_000);
        var track = PassManager.instance.minigamePasses[PassTracks.Race];
        (track.Node.Active, track.closeButton.Active) = (true, false);
        // Nothing is earned, and the button was hidden just above, so only the track's own run can
        // bring it back.
        track.Run(track.BattlePassEnter(0));
        World.Play(3);
        Assert.True(track.closeButton.Active);
    }

    [Fact]
    public void TheTracksFollowTheChildWhoEntersThePark()
    {
        // The tracks outlive the park: the next child would see, and save, the first one's experience.
        Enter(child => child.miniGameExperience[PassTracks.Race] = 70);
        World.WithChild(slot: 1);
        GoTo(ParkScene.Name);

        // Saves for the second child. Experience left over from the first would land in slot 1
        // here, where 0 is expected.
        PassManager.instance.SaveXP();
        Assert.Equal(0, PassManager.instance.minigamePasses[PassTracks.Race].currentXp);
        Assert.Equal((70, 0), (PreparedProfile.Saved(0).miniGameExperience[0], PreparedProfile.Saved(1).miniGameExperience[0]));
    }

    [Fact]
    public void MovingToTheDailyCardKeepsTheSetsAChildAlreadyOwns()
    {
        // The one-time move adds the tracks' finished sets to the card's; copying them over would take away a set
        // that was won on the stamp card but not on a track.
        World.WithChild(child => child.hasSet = [false, false, true, false, false, false]);
        // With the key gone the move is still to be made; entering the park makes it and sets the
        // key again.
        Settings.Delete("MigratedToDaily");
        GoTo(ParkScene.Name);

        Assert.Equal([false, false, true, false, false, false], PreparedProfile.Saved().hasSet!);
        Assert.True(Settings.Has("MigratedToDaily"));
    }
}
