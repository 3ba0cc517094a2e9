/*
 * Asks the child whether to play the activity that the greeter has picked. The greeter must have
 * set its activity number and picture before the "In" trigger builds this panel. Yes counts the
 * click, lets the greeter raise the reward and point the map at the place, and then leaves; No
 * only leaves.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>Zelbo proposes an activity, with a present on its picture.</summary>
public sealed class SuggestionPanel : Dimmer
{
    /// <summary>
    /// Needs a valid activity number, since -1 would fail on the list of invitations. LandingZelbo
    /// stops before the trigger when nothing is affordable.
    /// </summary>
    public SuggestionPanel(LandingZelbo greeter) : base("Suggestion")
    {
        var counter = Attach(new PopUpFirebase());
        // Borrowed, not created: the greeter keeps this one image and changes its sprite for each
        // suggestion.
        var picture = greeter.activityImg;
        picture.Size = new Vector2(130);
        var present = new Pictogram("🎁", 92) { Anchor = Anchor.At(0.98f, 0.2f), Components = [new Bobbing()] };
        var no = new PillButton(Phrases.No, Icons.Cross, Palette.Coral) { Width = 230, Keys = [Key.Escape], Clicked = Leave };
        var yes = new PillButton(Phrases.Yes, Icons.Tick) { Width = 230, Sound = Sounds.Success, Clicked = Accept };
        Add(new Preview(new Zelbo().Doing(Poses.Wave)) { Size = new(380, 460), Offset = new(-340, -50), Yaw = 165, Tilt = 4 });
        Add(new Panel
        {
            Size = new(600, 490),
            Offset = new(160, -40),
            TitleColor = Palette.Teal,
            Title = GreetingTexts.Bonus,
            Children =
            [
                new Pictogram(Icons.Glow, 340) { Tint = Palette.Sun, Offset = new(0, 80) },
                new Plate(Palette.Sky)
                {
                    Size = new(210),
                    Offset = new(0, 80),
                    Radius = Plate.Round,
                    Children = [picture, present],
                },
                new Caption(GreetingTexts.Invitations[greeter.activityId], 32) { Size = new(540, 76), Offset = new(0, -74) },
                new Row { Anchor = Anchor.Bottom, Margin = 36, Gap = 28, Children = [no, yes] },
            ],
        });
        Audio.Play(Sounds.Giggle);

        void Accept()
        {
            counter.OnClick();
            greeter.AcceptActivity();
            Leave();
        }

        // The picture is the greeter's, and outlives this panel.
        void Leave() => Close().Then(() =>
        {
            // Must come before Destroy, which would take the picture down with the panel's other
            // children and leave the greeter without a usable one for the next suggestion.
            picture.SetParent(new Node(), keepWorldPose: false);
            Destroy();
        });
    }
}
