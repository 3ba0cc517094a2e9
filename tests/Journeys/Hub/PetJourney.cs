/*
 * Feeds two pets with exactly enough coins for two, so that the third visit meets an empty purse.
 * Visit walks to a bowl and returns it, and Feed pays for it and checks the saved profile. Play
 * ends by moving the clock on, which relies on the first bowl having been filled at the start.
 */
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Pets;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Pets.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>Two pets fed with a child's last coins, a third left hungry, and a bowl that empties again by the clock.</summary>
public sealed class PetJourney : Journey
{
    public override string Name => "pet";

    public override Sitting[] Sittings => [Sitting.InPark(Play, child => child.inventory.money = 2 * FoodBowl.Price)];

    private static void Play(Player player)
    {
        var first = Visit(player, 0);
        var head = The<HeadRotation>(pet => pet.calculateAngle).Node;
        // Heights are levelled out, so this compares only the direction in which the head is
        // turned, and allows 5 degrees.
        Assert.True(Vector3.Angle(head.Forward.WithY(0), (Avatar.Node.Position - head.Position).WithY(0)) < 5);
        Feed(player, first);

        player.TapPlace(first);
        // The bowl was filled a moment ago, so a tap must warn the child and not offer food again.
        Assert.True(first.inWarning && !first.isOpen);
        player.Measure(() => Feed(player, Visit(player, 1)));
        // Two meals use up 2 * FoodBowl.Price and bring 2 * 30 = 60 experience, counted from a
        // profile that begins at 0.
        Assert.Equal((0, 60), (PreparedProfile.Saved().money, PreparedProfile.Saved().cumulativeExperince));

        player.TapPlace(Visit(player, 2));
        player.Wait(0.6f);
        player.PictureInEveryShape("no-coins");
        player.PictureInEveryLanguage("no-coins");
        var feed = (PlateButton)player.Find("Feed");
        Assert.True(feed.IsOutOfReach, "The food that the coins can't buy looks like the rest.");
        // The button can still be tapped when out of reach: it must answer with a sound and leave
        // the coins at 0.
        player.Click(feed);
        Assert.True(Audio.IsHeard(Sounds.Oops), "A tap on the food that can't be bought says nothing.");
        Assert.Equal(0, PreparedProfile.Saved().money);
        player.Tap(Key.Escape);
        player.ExpectGone("Feed");
        Assert.False(Avatar.disabled);

        player.Clock.Advance(TimeSpan.FromMinutes(31));
        player.WaitUntil(() => !first.notAccessable && !first.food.Active, "the bowl to empty");
    }

    /// <summary>The first hungry pet fed, walking there from anywhere in the park.</summary>
    public static void PlayOnce(Player player) =>
        Feed(player, Visit(player, Scenes.All<FoodBowl>().Where(bowl => !bowl.notAccessable).Min(bowl => bowl.bowl_id)));

    private static FoodBowl Visit(Player player, int id)
    {
        var spot = PetSpots.Bowls[id];
        player.GoTo(spot.ToWorld(new Vector3(-1.3f, 0, 3.4f)));
        player.LookTowards(spot.ToWorld(Vector3.Left * 1.3f));
        player.Wait(0.8f);
        player.Picture($"pet-{id}");
        return The<FoodBowl>(bowl => bowl.bowl_id == id);
    }

    /// <summary>Pays for a bowl of food, which costs its price and gives 30 experience.</summary>
    private static void Feed(Player player, FoodBowl bowl)
    {
        var before = PreparedProfile.Saved();
        var (coinsLeft, experience) = (before.money - FoodBowl.Price, before.cumulativeExperince + 30);
        player.TapPlace(bowl);
        player.Wait(0.6f);
        // The place is kept because the button may be gone after the first tap. The second tap
        // lands on the same spot, and the sums below hold only if the food was paid for once.
        var button = player.Find("Feed").ScreenRect.Center;
        player.Click(button);
        player.Click(button);
        player.Wait(0.5f);
        player.Picture("fed");
        player.Wait(1);

        var saved = PreparedProfile.Saved();
        Assert.Equal((coinsLeft, experience, false), (saved.money, saved.cumulativeExperince, saved.foodBowlEmpty[bowl.bowl_id]));
        Assert.True(bowl.food.Active);
    }
}
