/*
 * Builds the seed panel's widgets and attaches PlantUI, which holds the rules. A tap on a packet
 * goes through Choose to PlantUI.PlantSeed, the tick to PurchasePlant, the cross to
 * CloseSelectedSeed and the back button to ClosePanel. PlantUI answers by triggering two animators
 * made by Veil, one for the packets and one for the chosen seed, which open and close their
 * dimmers. Packets, prices and pictures keep the order of Seed.All, so one index serves for them
 * all.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Garden.Scene;

/// <summary>The seed packets, and over them the chosen one with a yes and a no.</summary>
internal sealed class SeedPanel : Canvas
{
    private static readonly Phrase Title = new("Ne ekelim?", "What shall we plant?", "ماذا نزرع؟");

    /// <summary>
    /// Field initialisers run before the constructor's body, so the pills are there for Packet.
    /// Their labels also go to PlantUI, which writes the prices.
    /// </summary>
    private readonly CounterPill[] prices = [.. Seed.All.Select(_ => Price())];
    private readonly PlateButton[] packets;
    private readonly PlantUI rules;

    public SeedPanel(Greenhouse game, Particles confetti) : base("Seeds")
    {
        SortingOrder = HubScreens.PanelOrder;
        packets = [.. Seed.All.Select((seed, id) => Packet(seed, id, prices[id]))];
        var (picture, price) = (new Image { Size = new(170) }, new CounterPill(Icons.Coin) { Jumps = false });
        var yes = new RoundButton(Icons.Tick, Palette.Mint, 112) { Name = "Plant" };
        var no = new RoundButton(Icons.Cross, Palette.Coral, 112) { Name = "Other seed", Keys = [Key.Escape] };
        var close = new BackButton();
        var choice = new Column { Padding = 44, Children = [picture, price, new Row { Gap = 60, Children = [no, yes] }] };
        var chosen = new Dimmer("Chosen seed") { Active = false, Children = [new Panel { Children = [choice] }] };
        var wallet = new CounterPill(Icons.Coin, "Wallet") { Jumps = false, BlocksClicks = false };
        var shelf = Add(new Dimmer("Packets")
        {
            Children =
            [
                new Panel
                {
                    Title = Title,
                    Children = [new Column { Padding = 44, Children = [wallet, new StoryRow { Padding = 16, Children = packets }] }],
                },
                close,
            ],
        });
        // On the price, as the hand hangs below its finger and would hide the seed's name.
        game.tutorialUi = shelf.Add(new PointingHand { Active = false, Target = packets[0], Point = new(0.5f, 0.2f) });
        game.tutorialUi2 = chosen.Add(new PointingHand { Active = false, Target = yes });

        // The chosen seed's animator sits on a widget of its own, outside the dimmer that it
        // hides, and apart from the panel's animator, which answers to the same trigger names.
        rules = Attach(new PlantUI
        {
            seedCosts = [.. Seed.All.Select(seed => seed.Cost)],
            seedCostTexts = [.. prices.Select(pill => pill.Label)],
            seedPictures = [.. Seed.All.Select(seed => Pictograms.Get(seed.Symbol))],
            selectedPicture = picture,
            selectPrice = price.Label,
            moneyText = wallet.Label,
            confetti = confetti,
            waterSound = game.player.Attach(new AudioSource { Clip = Sounds.Splash }),
            plantSound = game.player.Attach(new AudioSource { Clip = Sounds.Purchase }),
            seedSelected = Add(new Widget("Choice")
            {
                Anchor = Anchor.Fill,
                Children = [chosen],
            }).Attach(Veil(chosen, startsOpen: false)),
            anim = Attach(Veil(shelf, startsOpen: true)),
        });
        (no.Clicked, close.Clicked) = (rules.CloseSelectedSeed, rules.ClosePanel);
        yes.Clicked = () =>
        {
            // Moved over the planter first, because PurchasePlant uses the confetti.
            confetti.Position = game.planters[rules.currentPlanterId].Node.Position + Vector3.Up;
            rules.PurchasePlant();
            // Ended only after the purchase, as PurchasePlant still has to see the tutorial when
            // it decides whether to charge.
            if (game.inTutorial)
                game.EndTutorial();
        };
        foreach (var (id, packet) in packets.Index())
            (packet.Clicked, packet.ShortOf) = (() => Choose(game, id), wallet);
    }

    // A packet that can't be had looks it before it is tapped, however the coins or the bonus changed.
    protected override void OnFrame()
    {
        foreach (var (id, packet) in packets.Index())
            packet.IsOutOfReach = !rules.CanChoose(id);
    }

    /// <summary>
    /// The first state is where the animator starts: the packets go straight to "Shown" and open
    /// their dimmer, while the chosen seed waits in "Hidden" for "Enter". "Enter" also leads back
    /// from "Leaving", so the child can look at one seed after another.
    /// </summary>
    private static Animator Veil(Dimmer dimmer, bool startsOpen)
    {
        var shown = new AnimatorState("Shown") { On = "Enter", Entered = _ => dimmer.Open() };
        var leaving = new AnimatorState("Leaving") { On = "Exit", Entered = _ => dimmer.Close() };
        return new Animator
        {
            States = startsOpen ? [shown, leaving] : [new("Hidden") { Entered = _ => dimmer.Active = false }, shown, leaving],
        };
    }

    /// <summary>
    /// Lets taps through, so that one on the price still reaches the packet beneath it.
    /// </summary>
    private static CounterPill Price() => new(Icons.Coin) { Jumps = false, Width = 150, Offset = new(0, -88), BlocksClicks = false };

    private static PlateButton Packet(Seed seed, int id, CounterPill price) =>
        new(Palette.Accent(id + 1).Lighter(0.55f), seed.Name.English)
        {
            Size = new(196, 290),
            Content =
            [
                new Pictogram(seed.Symbol, 116) { Offset = new(0, 62) },
                new Caption(seed.Name, 24) { Size = new(176, 40), Offset = new(0, -26) },
                price,
            ],
        };

    /// <summary>
    /// The tutorial moves on after PlantSeed has opened the confirmation, where the second hand
    /// points to the tick. In the tutorial PlantSeed skips the price check and the cooldown, so it
    /// turns a tap down only while the panel is closing.
    /// </summary>
    private void Choose(Greenhouse game, int id)
    {
        rules.PlantSeed(id);
        if (game.inTutorial)
            game.TutorialPhaseTwo();
    }
}
