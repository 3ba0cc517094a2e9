/*
 * Visits the park with a prepared child and checks the daily stamp card, the greeter's suggestions
 * and raises, and the trail to a target. Enter changes the profile before the visit begins, GoTo
 * moves between scenes, and results are mostly read from the saved profile, which shows that they
 * outlast the visit. The card and the greeter are reached through their static instances, so they
 * must be read anew after a change of scene.
 */
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Tests.Hub;

public sealed class GreetingTests : ParkVisit
{
    private static StampManager Card => StampManager.instance;

    private static LandingZelbo Greeter => LandingZelbo.instance;

    /// <summary>
    /// Counted from ten in the morning, 16 hours later is two at night and still the same day,
    /// while 17 reaches three and earns a second stamp. After 40 hours it is two at night again and
    /// the card goes on; at 41 a whole day was missed and it starts over at 1.
    /// </summary>
    [Theory]
    [InlineData(16, 1)]
    [InlineData(17, 2)]
    [InlineData(40, 2)]
    [InlineData(41, 1)]
    public void TheCardsDayTurnsAtThreeInTheMorning(int hoursAfterTen, int stamps)
    {
        Enter(child => child.prevStamps = -1);
        World.Play(4);
        World.Clock.Advance(TimeSpan.FromHours(hoursAfterTen));
        GoTo(ParkScene.Name);
        World.Play(4);
        Assert.Equal(stamps, PreparedProfile.Saved().prevStamps);
    }

    /// <summary>
    /// Set 0 is not owned yet and is itself the prize, with no coins. Set 2 is owned already and
    /// pays 200 coins instead, and set 8 pays 600.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 200, false)]
    [InlineData(8, 600, false)]
    public void AFullCardPaysOnceAndIsSavedWithItsLastStamp(int set, int coins, bool winsFirstSet)
    {
        Enter(child =>
        {
            (child.prevStamps, child.nextStamp) = (4, Clock.Now);
            (child.currentSet, child.hasSet[2], child.inventory.money) = (set, true, 0);
        });
        // Waits for the fifth stamp to be on disk and reads the prize at once, so a prize saved
        // later than the stamp would fail.
        World.PlayUntil(() => PreparedProfile.Saved().prevStamps == 5);
        Assert.Equal((coins, winsFirstSet), (PreparedProfile.Saved().money, PreparedProfile.Saved().hasSet![0]));

        Card.LeaveSet();
        World.PlayUntil(() => Card.done);
        // The full card is asked for another stamp after it has closed; neither the stamps nor the
        // coins may change.
        Card.GiveStamp();
        World.Play(3);
        Assert.Equal((5, coins), (Child.prevStamps, Child.inventory.money));
    }

    [Fact]
    public void OnlyWhatTheChildCanAffordIsSuggested()
    {
        Enter(child => (child.inventory.health, child.inventory.money, child.lastBonus) = (0, 0, default));
        // Every activity now asks for a life, and the child has none, so nothing can be suggested.
        Array.Fill(Greeter.lifeReqs, 1);
        World.Play(3);
        Assert.Null(Scenes.Find("Suggestion"));

        // Two activities no longer ask for a life, but pet food is still out of reach without
        // money. Only the race is left to pick.
        Greeter.lifeReqs[Activities.PetFood] = Greeter.lifeReqs[Activities.Race] = 0;
        Greeter.PickActivity();
        Greeter.AcceptActivity();
        Assert.Equal((Activities.Race, true), (Greeter.activityId, PreparedProfile.Saved().raceBonus));
    }

    [Theory]
    [InlineData("Painting Minigame", true)]
    [InlineData("Elsewhere", false)]
    public void ThePaintingsRaiseLastsThroughTheColouringBookAlone(string trip, bool isKept)
    {
        Enter();
        // Both raises are set so that the trip to the painting can be seen to keep its own and
        // drop the other.
        Greeter.extraReward[Activities.Painting] = Greeter.extraReward[Activities.Basketball] = true;
        GoTo(trip);
        GoTo(ParkScene.Name);
        Assert.Equal((isKept, false), (Greeter.extraReward[Activities.Painting], Greeter.extraReward[Activities.Basketball]));
    }

    /// <summary>
    /// At length 10 the last regular marker is at 4, which is 6 from the end, so the end gets its
    /// own. At 12 the last is at 8, just 4 away, and no marker is added.
    /// </summary>
    [Theory]
    [InlineData(10, new float[] { 0, 4, 10 })]
    [InlineData(12, new float[] { 0, 4, 8 })]
    public void ATrailEndsWithAMarkerUnlessOneIsNear(float length, float[] markers)
    {
        World.Attach(new QuestIndicator
        {
            target = new Node { LocalPosition = Vector3.Forward * length },
            indicatorPrefab = () => new Model(),
            findPath = (from, to) => [from, to],
        });
        World.Step();
        Assert.Equal(markers, Scenes.All<Model>().Select(marker => MathF.Round(marker.Position.Z, 2)));
    }
}
