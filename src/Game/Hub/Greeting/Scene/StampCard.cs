/*
 * Builds the stamp card and the prize screen, and exposes them to StampManager as animators and
 * buttons. The manager's Stamp routine sends the triggers and switches the confirm buttons on; the
 * buttons call back into the manager, which sets the flags that the routine waits for. The two
 * dimmers take turns: "In" opens the card, "Earn" swaps to the prize, "Leave" swaps back and "Out"
 * closes the card and destroys the whole widget.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Sound;

namespace ZelboPark.Game.Hub.Greeting.Scene;

/// <summary>The card with its five sockets under the row of prizes, and the screen on which a prize is handed over.</summary>
public sealed class StampCard : Widget, IStampCard
{
    private const int SetsAround = 2;
    private const float SocketSize = 136;

    /// <summary>
    /// The prizes are drawn from the rules as they stand now. The manager builds the card before it
    /// gives the prize; built afterwards, the card would show coins for a set that was just won.
    /// </summary>
    public StampCard(StampManager rules) : base("Stamp card")
    {
        Anchor = Anchor.Fill;
        var sockets = Enumerable.Range(0, StampManager.StampsPerCard).Select(Socket).ToList();
        socketAnimators = [.. sockets.Select(socket => Cues.On(socket, ("Move", () => Count(socket))))];
        // Stamps and sockets share their index, the day counted from 0, so the manager can use its
        // number of earned stamps as the index of the next one.
        stampAnimators = [.. sockets.Select(AddStamp)];

        // Runs from -2 to 2, which puts the current prize in the middle at index 2.
        var prizes = Enumerable.Range(-SetsAround, 2 * SetsAround + 1).Select(step => PrizeSlot(rules, step)).ToList();
        // The trigger names "0" to "4" must match the indices that the manager's ShowPrize sends
        // as text.
        setAnimators = [.. prizes.Select((slot, i) => Cues.On(slot, ($"{i}", () => slot.Bump())))];

        // Used on days one to four. On the fifth the manager shows the prize instead, and the
        // confirm button there ends the wait.
        panelConfirm = Confirm("Stamp done", rules.LeavePanel);
        var card = Add(new Dimmer { Active = false });
        card.Add(new Panel
        {
            Size = new(860, 500),
            Offset = new(0, -40),
            Title = GreetingTexts.StampCard,
            Children =
            [
                new StoryRow { Anchor = Anchor.Top, Margin = 56, Gap = 18, Children = prizes },
                new Image(Skins.Flat(8)) { Size = new(620, 16), Offset = new(0, -106), Tint = Palette.Lip },
                new StoryRow { Offset = new(0, -106), Gap = 22, Children = sockets },
                panelConfirm,
            ],
        });
        // Destroys only once the closing movement has ended. The manager builds a new card for the
        // next stamp.
        panelAnimator = Cues.On(this, ("In", card.Open), ("Out", () => card.Close().Then(Destroy)));

        setConfirm = Confirm("Prize taken", rules.LeaveSet);
        var prizeScreen = Add(new Dimmer { Active = false });
        prizeScreen.Add(new Panel
        {
            Size = new(560, 500),
            Offset = new(0, -40),
            TitleColor = Palette.Pink,
            Title = GreetingTexts.Yours,
            Children =
            [
                new Pictogram(Icons.Glow, 470) { Tint = Palette.Sun },
                new Widget { Components = [new Bobbing()], Children = [Prize(rules, rules.currentSet, size: 370)] },
                setConfirm,
            ],
        });
        // "Leave" brings the card back so that the row of prizes can bump in view before "Out"
        // closes it.
        setAnimator = Cues.On(this, ("Earn", () => Celebrate(card, prizeScreen)), ("Leave", () => Swap(prizeScreen, card)));
    }

    public Animator panelAnimator { get; }

    public Animator setAnimator { get; }

    public IReadOnlyList<Animator> stampAnimators { get; }

    public IReadOnlyList<Animator> socketAnimators { get; }

    public IReadOnlyList<Animator> setAnimators { get; }

    public Node panelConfirm { get; }

    public Node setConfirm { get; }

    /// <summary>
    /// Days 0 to 3 are labelled 1 to 4, and day 4, the last, shows the present.
    /// </summary>
    private static Widget Socket(int day) => new Plate(Palette.Accent(day), "Socket")
    {
        Size = new(SocketSize),
        Radius = Plate.Round,
        Children =
        [
            day == StampManager.StampsPerCard - 1 ? new Pictogram("🎁", 84) : new Headline($"{day + 1}", 56),
        ],
    };

    /// <summary>
    /// Stamps from earlier days are just switched on by the manager. The new one also gets "In",
    /// which plays the drop.
    /// </summary>
    private static Animator AddStamp(Widget socket)
    {
        var stamp = socket.Add(new Pictogram(ZelboBadge.Sprite, SocketSize - 14) { Name = "Stamp", Active = false });
        (stamp.Offset, stamp.LocalEuler) = (new Vector2(0, 2), new Vector3(0, 0, -10));
        var thud = stamp.Attach(new PlayCutsceneSFX { audioSource = stamp.Attach(new AudioSource()), cutsceneSFX = Sounds.Thud });
        return Cues.On(stamp, ("In", () =>
        {
            stamp.LocalScale = new Vector3(3);
            // The bump, sparkle and sounds wait for the landing after 0.3 seconds, within the half
            // second that the manager pauses before it goes on.
            stamp.ScaleTo(1, 0.3f, Ease.InCubic).Then(() =>
            {
                socket.Bump();
                Rewards.Sparkle(socket);
                thud.PlaySound();
                Audio.Play(Sounds.Star);
            });
        }
        ));
    }

    private static void Count(Widget socket)
    {
        socket.Bump();
        // The pitch climbs along the row: index 0 plays at 1, index 3 at 1.36.
        Audio.Play(Sounds.Pop, pitch: 1 + socket.SiblingIndex * 0.12f);
    }

    private static Widget PrizeSlot(StampManager rules, int step)
    {
        // For set 0 the two slots on the left get positions -2 and -1. They stay in the list,
        // empty and switched off, so that the trigger indices keep their places.
        var (pos, size) = (rules.currentSet + step, step == 0 ? 200 : 130);
        return new Well(step == 0 ? Palette.Sun.Lighter(0.4f) : null, radius: 32)
        {
            Size = new(size),
            Active = pos >= 0,
            Children = pos < 0 ? [] : [Prize(rules, pos, size - 20)],
        };
    }

    private static Widget Prize(StampManager rules, int set, float size)
    {
        // Null means that the set can still be won, so its clothes are shown. Owned sets and
        // positions past the last set show coins: with 10 sets and a base of 200, position 10 pays
        // 200 and position 11 pays 400.
        if (rules.CoinsFor(set) is not { } coins)
            return new Preview(Catalogue.Find(ItemType.Set, set).Preview()) { Size = new(size), Yaw = 150 };

        var amount = new Headline($"{coins}", size / 4) { Anchor = Anchor.At(0.5f, 0.1f) };
        return new Pictogram(Icons.Coin, size * 0.8f) { Children = [amount] };
    }

    private static PillButton Confirm(string name, Action clicked) => new(Phrases.Ok, Icons.Tick)
    {
        Name = name,
        Anchor = Anchor.At(0.5f, 0),
        Active = false,
        Keys = [Key.Escape],
        Clicked = clicked,
        Components = [new PopsIn()],
    };

    private static void Swap(Dimmer shown, Dimmer next)
    {
        shown.Close();
        next.Open();
    }

    private static void Celebrate(Dimmer card, Dimmer prizeScreen)
    {
        Swap(card, prizeScreen);
        Rewards.Confetti();
        Audio.Play(Sounds.Fanfare);
    }
}
