/*
 * Assembles one gold track and six activity tracks under a single node, with a PassManager that
 * holds them. AddTrack builds a hidden screen and gives its parts to a BattlePass, whose triggers
 * drive the animators made here and in Padlock and Marker. The gold track gets its thresholds and
 * rewards here, while PassManager reads those of the activity tracks when it is created.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Levels.Scene;

/// <summary>Builds the reward tracks' manager and their screens, which stay switched off.</summary>
public static class TrackScreens
{
    private const float BarStart = 60;

    public static Node Create()
    {
        var root = new Node("Reward tracks");
        // Has no padlocks, so its rewards must not include an outfit: GiveReward would look for a
        // padlock in an empty array.
        var gold = AddTrack(root, lockCount: 0);
        gold.thresholds = [250, 500, 1000];
        // Pays a fifth of each threshold in coins: 50, 100 and 200.
        gold.rewards = [.. gold.thresholds.Select(threshold => new Reward(RewardType.gold, Icons.Coin, threshold / 5))];
        // The gold thresholds must be in place by now, since the manager's OnCreate places the
        // rewards and reads the last threshold. The order of the activity tracks gives their
        // numbers in PassTracks, and the order of the sprites must follow RewardType.
        root.Attach(new PassManager
        {
            minigamePasses = [.. Enumerable.Range(0, PassTracks.Gold).Select(_ => AddTrack(root, BattlePass.LockCount))],
            goldPass = gold,
            rewardSprites = [Icons.Coin, Pictograms.Get("🔑"), Icons.Star],
        });
        return root;
    }

    private static BattlePass AddTrack(Node root, int lockCount)
    {
        var screen = root.Add(new Canvas("Reward track") { Active = false, SortingOrder = HubScreens.PanelOrder });
        var bar = new ProgressBar(Palette.Violet) { Anchor = Anchor.Left, Offset = new(BarStart, 0) };
        var strip = new Widget("Track") { Height = 190, Children = [bar] };
        var scroll = new ToyScrollView(strip) { IsHorizontal = true, Anchor = Anchor.Bottom, Margin = 36, Size = new(820, 200) };
        var locks = new Row { Anchor = Anchor.Top, Margin = 40, Children = [.. Enumerable.Range(0, lockCount).Select(Padlock)] };
        // Starts hidden, and Fill brings it up, so the child cannot leave by it while the screen
        // is still entering.
        var close = new BackButton(() => screen.Active = false) { Active = false };
        var panel = new Panel { Size = new(900, 380), Children = [scroll, locks] };
        screen.Add(new Dimmer { Children = [panel, close] });

        // The trigger names "Enter" and "Gain" here, "Out" on the padlocks, and "In" and "Unlock"
        // on the markers must match the ones that BattlePass and RewardStruct set. The marker and
        // key are passed as functions, so each call builds a fresh widget. The counting sound
        // loops until Fill stops it.
        return screen.Attach(new BattlePass
        {
            passAnim = screen.Attach(new Animator
            {
                States =
                [
                    new("Idle"),
                    new("Entering") { On = "Enter", Entered = _ => panel.PopIn() },
                    new("Gaining") { On = "Gain", Entered = _ => Rewards.Confetti() },
                ],
            }),
            clothingLockAnims = [.. locks.Children.Select(padlock => padlock.Require<Animator>())],
            padding = -BarStart,
            xpBar = bar,
            xpFill = bar.Filling,
            trackParent = strip,
            closeButton = close,
            rewardMarker = Marker,
            key = () => new Pictogram("🔑"),
            scroll = scroll,
            xp = screen.Attach(new AudioSource { Clip = Sounds.Count, Loop = true }),
            reward = screen.Attach(new AudioSource { Clip = Sounds.Star }),
        });
    }

    private static Widget Padlock(int index)
    {
        var padlock = new Pictogram("🔒", 80);
        padlock.Attach(new Animator { States = [new("Shut"), new("Open") { On = "Out", Entered = _ => padlock.PopOut() }] });
        return padlock;
    }

    private static Widget Marker()
    {
        var icon = new Image { Size = new(60) };
        var count = new Label { Anchor = Anchor.Below, FontSize = 24 };
        // Anchored to the left edge at half height, because PlaceRewards gives offsets counted
        // from the start of the strip.
        var marker = new Plate(Palette.White) { Anchor = Anchor.At(0, 0.5f), Size = new(96), Children = [icon, count] };
        marker.Attach(new RewardStruct { icon = icon, count = count });
        // A reward won on screen goes through "Reached" with a bump and on to "Won", while one
        // paid earlier enters "Won" directly. Both end up mint.
        marker.Attach(new Animator
        {
            States =
            [
                new("Ahead"),
                new("Reached") { On = "In", Then = "Won", Entered = _ => marker.Bump() },
                new("Won") { On = "Unlock", Entered = _ => marker.Color = Palette.Mint },
            ],
        });
        return marker;
    }
}
