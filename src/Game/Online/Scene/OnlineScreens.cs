using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Sound.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Kart.Scene;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The controls that last through a visit. They stay hidden until the child has a name.</summary>
public sealed class OnlineScreens : Canvas
{
    public OnlineScreens(NetworkSceneManager sceneManager, EmojiAudio emojiAudio) : base("Online screens")
    {
        (Tag, Active) = (MatchCountDown.CanvasTag, false);
        Controls = Register(Add(new WalkerControls()), UiType.Player);
        Register(Controls.Stick, UiType.Joystick);
        Hud = Register(Add(new ReactionTrays(sceneManager, emojiAudio)), UiType.Panel);
        // On a course Q resets the ranks, so B looks back.
        Driving = Register(Add(new DrivingScreen(hasPedals: true, lookBackKey: Key.B)), UiType.Car, startDisabled: true);
        var boost = Driving.Add(new ProgressBar(Palette.Orange, "🔥", "Boost meter"));
        (boost.Anchor, boost.Margin) = (Anchor.BottomRight, new Insets(28, 180));
        Register(boost.Filling, UiType.BoostMeter);

        var getOut = new RoundButton("🚶", Palette.Sky) { Name = "Get out", Anchor = Anchor.Right, Margin = 28, Keys = [Key.E] };
        Register(Add(getOut), UiType.CarButton, startDisabled: true);
        Add(new Row
        {
            Anchor = Anchor.TopLeft,
            Margin = 20,
            Gap = 12,
            Children =
            [
                new BackButton(() => Leave?.Invoke()) { Name = "Leave", Margin = 0 },
                new SoundSwitches(68),
                MatchIdPlate(MatchId),
            ],
        });
    }

    public WalkerControls Controls { get; }

    /// <summary>What is shown beside the controls while the child walks.</summary>
    public Widget Hud { get; }

    /// <summary>Holds whatever is shown while the child drives.</summary>
    public Widget Driving { get; }

    public Label MatchId { get; } = new Caption("", 26);

    public Action? Leave { get; set; }

    /// <summary>Pays prizes; it lives through the visit beside these screens.</summary>
    public LeaderboardManager? Leaderboard { get; set; }

    /// <summary>Shows the number that a friend types to come into the same match.</summary>
    public static Plate MatchIdPlate(Label number)
    {
        (number.Anchor, number.Margin, number.Wraps) = (Anchor.Fill, new Insets(58, 10, 18, 6), false);
        return new Plate(name: "Match id")
        {
            Size = new(190, 60),
            Radius = Plate.Round,
            Children = [new Pictogram("🔑", 36) { Anchor = Anchor.Left, Offset = new(18, 2) }, number],
        };
    }

    private static T Register<T>(T node, UiType type, bool startDisabled = false)
        where T : Node
    {
        node.Attach(new NetworkUiAssigner { type = type, startDisabled = startDisabled });
        return node;
    }
}
