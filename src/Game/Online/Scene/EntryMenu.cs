/*
 * Builds the arrival screens and leaves their logic to MultiplayerEntryUI: buttons call its
 * methods, and OnFrame reads its state back into the widgets. The match panel and the name panel
 * lie on one dimmer, with the names hidden at first. The order in the constructor matters:
 * building the panels fills the texts and sets the confirm button, the rules are then made from
 * those, and the labels get their phrases last.
 */
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud.Scene;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Online.Entry;
using ZelboPark.Game.Online.Presents;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The screens on arrival: which match, and which name.</summary>
public sealed class EntryMenu : Canvas
{
    private const int MatchIdDigits = 6;

    /// <summary>Degrees. Thirty name cards take so many draw calls that the camera looks at the sky behind them.</summary>
    private const float PitchBehindNames = -34;

    /// <summary>
    /// Filled by Says while the panels are built. The rules get it split into labels, Turkish and
    /// English, which match by position, so all three must come from this one list.
    /// </summary>
    private readonly List<(Label Label, Phrase Words)> texts = [];
    private readonly ToyTextField idField = new(name: "Match number") { Size = new(330, 76), MaxLength = MatchIdDigits };
    private readonly Label matchId = new Caption("", 26);
    private readonly Label chosenName = new Caption("", 40) { Anchor = Anchor.Fill, Margin = new(16, 6) };
    private readonly Grid cards = new() { Columns = 6, Gap = 8, Anchor = Anchor.Top, Margin = 58 };
    private readonly Widget choices = new Row { Gap = 36, Offset = new(0, -14) };
    private readonly Pictogram waiting = new("⏳", 72)
    {
        Anchor = Anchor.Below,
        Offset = new(0, -10),
        Components = [new Bobbing()],
    };
    private readonly MultiplayerEntryUI rules;
    private readonly Camera camera;
    /// <summary>
    /// The camera's angles on arrival, to which it returns when the name cards are not showing.
    /// </summary>
    private readonly Vector3 firstView;
    /// <summary>
    /// Set by NamePanel, which the constructor calls, so it is there before the first frame.
    /// </summary>
    private PillButton confirm = null!;

    public EntryMenu(OnlineSite site, NetworkCollectableLister presents) : base("Entry")
    {
        (SortingOrder, camera, firstView) = (HubScreens.PanelOrder, site.Camera, site.Camera.LocalEuler);
        var menu = Add(new Dimmer("Entry menu") { Tint = Palette.Ink.WithAlpha(0.15f) });
        var (choiceMenu, nameMenu) = (menu.Add(MatchPanel()), menu.Add(NamePanel()));
        // The rules do not exist yet. The lambda reads the field only when clicked, by which time
        // it is set.
        menu.Add(new BackButton(() => rules!.ReturnToMainMenu()));
        rules = Attach(new MultiplayerEntryUI
        {
            entryMenu = menu,
            choiceMenu = choiceMenu,
            nameMenu = nameMenu,
            controlCanvas = site.Shared,
            connectionPanel = Add(new ConnectionWarning()),
            updatePanel = Add(new UpdateNotice()),
            disconnectImage = Add(OnlineNotices.LostPanel(() => rules!.ReturnToMainMenu())),
            inputField = idField,
            serverText = matchId,
            nameText = chosenName,
            nameField = cards,
            namePrefab = NameCard.Template,
            names = [.. DisplayNames.All.Select(entry => entry.Name)],
            sceneManager = NetworkSceneManager.instance!,
            collectableLister = presents,
            textsToLocalize = [.. texts.Select(text => text.Label)],
            turkish = [.. texts.Select(text => text.Words.Turkish)],
            english = [.. texts.Select(text => text.Words.English)],
        });
        // Keep this before the loop, so that the phrases have the last word on each label.
        rules.SetTexts();

        // The rules know two languages; from here each label follows whichever of the three is chosen.
        foreach (var (label, words) in texts)
            label.Phrase = words;
    }

    protected override void OnFrame()
    {
        // The pattern fails both when there is no network and when it is not ready. So the choices
        // are dimmed and the hourglass shows while connecting, and again while a request is being
        // processed.
        choices.Interactable = OnlineVisit.Network is { IsReady: true } && !rules.processing;
        (choices.Opacity, waiting.Active) = (choices.Interactable ? 1 : 0.5f, !choices.Interactable);
        confirm.Interactable = rules.name != "";
        // Writes the camera's angles each frame, but only while the menu is up; after that the
        // camera is left to others. WithX changes the pitch and keeps the other two angles.
        if (rules.entryMenu.IsActive)
            camera.LocalEuler = cards.IsActive ? firstView.WithX(PitchBehindNames) : firstView;
    }

    /// <summary>
    /// Notes the label and hands it back, so that it can be wrapped around a label in the middle of
    /// a Content list. A label that skips this gets no words from the constructor's loop.
    /// </summary>
    private T Says<T>(T label, Phrase words)
        where T : Label
    {
        texts.Add((label, words));
        return label;
    }

    private Panel Titled(Panel panel, Phrase title)
    {
        // Both callers set an empty Title first. A panel without a child called Title would fail
        // here with a null reference.
        Says(panel.Child("Title")!.GetBelow<Label>()!, title);
        return panel;
    }

    // The pictures tell the three ways in apart; the words under them only name them.
    private Panel MatchPanel()
    {
        // The handlers here use rules only on a click, as it is still null while the panel is
        // built. Forget lets the click return at once; the processing flag then keeps the choices
        // disabled.
        var create = new PlateButton(Palette.Violet.Lighter(0.3f), "Create match")
        {
            Size = new(440, 132),
            Clicked = () => rules.CreateMatch().Forget(),
            Content =
            [
                new Pictogram("🏡", 84) { Anchor = Anchor.Left, Offset = new(26, 10) },
                new Pictogram("✨", 52) { Anchor = Anchor.Left, Offset = new(96, 36), Components = [new Bobbing()] },
                Says(new Headline("", 34) { Anchor = Anchor.Fill, Margin = new(170, 14, 20, 14) }, new Phrase("Yeni oda", "New room", "غرفة جديدة")),
            ],
        };
        // The placeholder is a label too, so it goes through Says like the rest.
        Says(idField.Placeholder, new Phrase("Oda numarası", "Room number", "رقم الغرفة"));
        (idField.Accepts, idField.Submitted) = (char.IsAsciiDigit, _ => JoinTyped());
        // Narrowed to fit the well: 72 + 10 + 230 + 10 = 322 for the picture, field and gaps,
        // which leaves 118 of 440 for the button.
        idField.Size = new(230, 72);

        choices.Add(new PlateButton(Palette.Mint, "Join any")
        {
            Size = new(300, 290),
            Clicked = () => rules.JoinRandomLobby().Forget(),
            Content =
            [
                new Pictogram("👧", 112) { Offset = new(-58, 48), Components = [new Bobbing()] },
                new Pictogram("👦", 112) { Offset = new(58, 48), Components = [new Bobbing { Phase = 0.5f }] },
                new Pictogram(Icons.Play, 64) { Offset = new(-84, -68) },
                Says(new Headline("", 44) { Size = new(170, 80), Offset = new(36, -68) }, Phrases.Play),
            ],
        });
        choices.Add(new Column
        {
            Gap = 26,
            Children =
            [
                create,
                new Well
                {
                    Size = new(440, 132),
                    Children =
                    [
                        new Row
                        {
                            Gap = 10,
                            Children =
                            [
                                new Pictogram("🧑‍🤝‍🧑", 72),
                                idField,
                                new RoundButton("🔑", Palette.Sky) { Name = "Join", Clicked = JoinTyped },
                            ],
                        },
                    ],
                },
            ],
        });
        // The hourglass is a sibling of the choices, not a child, so it keeps its full strength
        // when they are dimmed.
        var panel = new Panel("Matches") { Size = new(880, 430), Title = "", Children = [choices, waiting] };
        return Titled(panel, new Phrase("Dostluk Adası", "Friendship Island", "جزيرة الصداقة"));
    }

    private Panel NamePanel()
    {
        // Starts without words, which come from Says below. OnFrame enables it only once the rules
        // hold a name.
        confirm = new PillButton("", Icons.Tick)
        {
            Name = "Confirm name",
            Keys = [Key.Enter],
            Clicked = () => rules.ConfirmName(),
        };
        Says(confirm.Label, new Phrase("Tamam", "Go!", "هيا!"));
        var footer = new Row
        {
            Anchor = Anchor.Bottom,
            Margin = 34,
            Gap = 28,
            Children =
            [
                OnlineScreens.MatchIdPlate(matchId),
                new RoundButton("🎲", Palette.Sky, 84) { Name = "Any name", Clicked = () => rules.ChooseRandomName() },
                new Well { Size = new(280, 84), Children = [chosenName] },
                confirm,
            ],
        };
        // The grid is still empty here; the rules get it along with the card template and the
        // names. Thirty names in six columns make five rows.
        var panel = new Panel("Names")
        {
            Size = new(1048, 596),
            Offset = new(0, -24),
            Title = "",
            Active = false,
            Children = [cards, footer],
        };
        return Titled(panel, new Phrase("Bir isim seç", "Pick a name", "اختر اسمًا"));
    }

    /// <summary>
    /// Serves both the key button and submitting the field. An empty field gets the focus instead
    /// of a request.
    /// </summary>
    private void JoinTyped()
    {
        if (idField.Text == "")
        {
            idField.Focus();
            return;
        }

        // Must come before JoinLobby, which takes no number of its own.
        rules.SetMatchID(idField.Text);
        rules.JoinLobby().Forget();
    }
}
